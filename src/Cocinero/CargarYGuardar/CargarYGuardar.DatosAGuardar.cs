namespace Cocinero;

public sealed partial class CargarYGuardar
{
    /// <summary>The record of the game file; member order is file order. A struct: a coin pick-up takes one.</summary>
    public struct DatosAGuardar
    {
        internal static readonly EsquemaNrbf Esquema = new(
            nameof(CargarYGuardar) + "+" + nameof(DatosAGuardar),
            new MiembroNrbf(nameof(Monedas), TipoPrimitivoNrbf.Entero32, Minimo: 0),
            new MiembroNrbf(nameof(AnunciosEliminadosComprado), TipoPrimitivoNrbf.Booleano));

        public int Monedas;
        public bool AnunciosEliminadosComprado;

        /// <summary>Copies the game manager's class-wide values, not anything of the instance given.</summary>
        public DatosAGuardar(GameManager gameManager)
        {
            Monedas = GameManager.Monedas;
            AnunciosEliminadosComprado = GameManager.AnunciosEliminadosComprado;
        }

        internal readonly void Llenar(RegistroNrbf registro)
        {
            registro.FijarEntero(nameof(Monedas), Monedas);
            registro.FijarBooleano(nameof(AnunciosEliminadosComprado), AnunciosEliminadosComprado);
        }
    }
}
