using ArtGen.Levels;

namespace ArtGen.Selva;

/// <summary>
/// World 1's first level, a jungle walk from left to right: a start meadow, ruined slabs with coins, spikes
/// to hop, a rise with mud, small pits a ground jump clears and a chasm that needs the air jump (coins
/// trace its arc), every pit with a reset volume that puts the cook back on the near edge, clear of
/// enemies; a terrace, a climb, and the teleport gem at the far end. The jungle's eight ingredients lie
/// along the way, loose on the ground, in crates or held up by crocodiles, kept clear of spikes and pits
/// they could roll into. This is the gentlest level of the game: its yak, its wasps and its frog keep to
/// slabs above the path, turned by marks at the slab ends, so they only meet a cook who climbs up for
/// their coins.
/// </summary>
public sealed class Nivel1Map : ILevelDesign
{
    private const int Base = 11;
    private const int Rise = 9;
    private const int Terrace = 10;

    public int Number => 1;

    public int Width => 140;

    public int Height => 14;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 55, Base);
        t.Ground(41, 55, Rise);
        t.Ground(58, 83, Base);
        t.Ground(88, 103, Terrace);
        t.Ground(106, 112, Terrace);
        t.Ground(113, 120, Base);
        t.Ground(121, 127, Rise);
        t.Ground(128, Width - 1, Base);
        t.Wall(0, Base - 1);
        t.Wall(Width - 1, Base - 1);
        t.Slab(14, 16, 8);
        t.Slab(20, 22, 8);
        t.Slab(62, 64, 8);
        t.Slab(66, 68, 5);
        t.Slab(98, 100, 7);
        t.Slab(129, 133, 8);
        t.Slab(129, 129, 7);
        t.Slab(133, 133, 7);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        foreach (var x in new[] { 3, 18, 33, 52, 61, 79, 93, 110, 119, 130 })
        {
            d.OnGround("helecho", x);
        }
        foreach (var x in new[] { 9, 24, 43, 71, 108, 136 })
        {
            d.OnGround("flores", x);
        }
        foreach (var x in new[] { 12, 38, 65, 116, 126 })
        {
            d.OnGround("hierba", x);
        }
        foreach (var x in new[] { 30, 76, 98 })
        {
            d.OnGround("hongos", x);
        }
        foreach (var x in new[] { 2, 54, 82, 91, 137 })
        {
            d.OnGround("roca", x);
        }
        foreach (var (x, row) in new[] { (15, 8), (21, 8), (63, 8), (67, 5), (99, 7), (131, 8) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        // The meadow: a yak dozes on the first slab looking back at the start, a wasp paces the
        // second; the path runs underneath, and only a cook who climbs up for their coins meets them.
        p.CoinArc(8, 10, 9);
        p.CoinRow(14, 16, 7);
        p.CoinRow(20, 22, 7);
        p.Spikes(27, 2);
        p.CoinArc(26, 29, 8);
        p.Enemy(15, "Yak", MapProperty.Bool("DireccionLeftRight", true), Comida("Calabaza"));
        p.EnemyTurn(14);
        p.EnemyTurn(16);
        p.Enemy(21, "Avispa");
        p.EnemyTurn(20);
        p.EnemyTurn(22);

        p.Food(11, "Zanahoria");
        p.Crate(2, "Naranja");
        p.Food(18, "Uva");
        p.Crocodile(34, "Uva");
        p.Crate(38, "Cocos");

        p.CoinRow(42, 43, 8);
        p.Mud(45, 4);
        p.CoinRow(46, 47, 7);
        p.Food(44, "Miel");
        p.Crate(52, "Platanos");

        p.CoinArc(55, 59, 6);
        p.Fall(56, 57, resetColumn: 53);

        // A shooting wasp keeps to its slab over the path.
        p.CoinRow(62, 64, 7);
        p.CoinRow(66, 68, 4, cantidadDelMedio: 5);
        p.Food(66, "Calabaza", Base - 1);
        p.Crate(61, "Hongo");
        p.Crocodile(69, "Miel");
        p.Enemy(63, "AvispaTiradora");
        p.EnemyTurn(62);
        p.EnemyTurn(64);
        p.Spikes(74, 2);
        p.CoinArc(73, 76, 8);
        p.Food(78, "Hongo");

        // The chasm: a ground jump falls short, the air jump at its top clears it with room to spare.
        p.AirJumpTrail(83, 88);
        p.Fall(84, 87, resetColumn: 80);

        p.Mud(92, 4);
        p.CoinRow(93, 94, 8);
        p.Food(119, "Naranja");
        p.CoinRow(98, 100, 6);
        p.Crate(111, "Calabaza");
        p.CoinArc(103, 106, 7);
        p.Fall(104, 105, resetColumn: 101);

        p.CoinRow(115, 117, 10);
        p.Food(114, "Zanahoria");
        p.Crocodile(116, "Cocos");
        p.CoinRow(122, 123, 8);
        p.Spikes(124, 2);
        p.CoinArc(123, 126, 6);
        p.Food(129, "Platanos", Base - 1);
        p.Crate(137, "Zanahoria");

        // A frog hops in its lipped tray over the gem, among the coins it guards.
        p.CoinRow(130, 132, 6);
        p.Enemy(131, "Rana", Comida("Naranja"));
        p.EnemyTurn(130);
        p.EnemyTurn(132);
        p.Gem(134);
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
