using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>
/// Lays out a world's ingredient icons under its postcard in the selector, three to a row, each on a
/// hidden gold tile, and the tick in the postcard's corner that says the world has all the order lacks.
/// </summary>
public static class PlantillaIngredientesDelSelector
{
    public const string Nombre = "Ingredientes";
    public const string NombreMarca = "Marca";
    public const float Alto = Filas * Paso;

    private const int PorFila = 3;
    private const int Filas = 3;
    private const float Paso = 18f;
    private const float Icono = 16f;
    private const float Marca = 10f;
    private const float Insignia = 16f;
    private const float Desborde = 4f;

    public static IngredientesDelMundoScript Construir(PiezasDelHud piezas, SceneObject cuerpo, UiButton boton, int mundo, float x, float y)
    {
        var hoja = piezas.Recursos.Hoja(PlantillaPanelObjetivos.Hoja);
        var ingredientes = IngredientesDelMundo.De(mundo);
        var bloque = piezas.Panel(cuerpo, Nombre + mundo, Lugar.ArribaCentro(x, y, PorFila * Paso, Alto)).Object;
        var script = bloque.AddComponent(new IngredientesDelMundoScript());
        script.Mundo = mundo;
        script.Boton = boton;
        script.Iconos = new UiImage[ingredientes.Count];
        script.Resaltes = new SceneObject[ingredientes.Count];
        for (var i = 0; i < ingredientes.Count; i++)
        {
            var fila = i / PorFila;
            var enFila = Math.Min(PorFila, ingredientes.Count - fila * PorFila);
            var lugar = Lugar.ArribaCentro((i % PorFila - (enFila - 1) / 2f) * Paso, fila * Paso, Paso, Paso);
            script.Resaltes[i] = piezas.Imagen(bloque, "Resalte " + ingredientes[i], lugar, ArteHud.Boton, activo: false).Object;
            var icono = PiezasDelHud.Objeto(bloque, ingredientes[i]).AddComponent(new UiImage());
            (lugar with { Posicion = lugar.Posicion + new Vector2(0f, (Paso - Icono) / 2f), Tamano = new Vector2(Icono, Icono) }).Aplicar(icono);
            icono.Sheet = hoja;
            icono.ShowTag(ingredientes[i]);
            script.Iconos[i] = icono;
        }
        // A gold badge over the postcard's corner, so the tick reads on any sky.
        var marca = piezas.Imagen(boton.Object, NombreMarca, Lugar.ArribaDerecha(-Desborde, -Desborde, Insignia, Insignia), ArteHud.Boton, activo: false);
        var paloma = PiezasDelHud.Objeto(marca.Object, PlantillaPanelObjetivos.TagPaloma).AddComponent(new UiImage());
        Lugar.Centro(0f, -1f, Marca, Marca).Aplicar(paloma);
        paloma.Sheet = hoja;
        paloma.ShowTag(PlantillaPanelObjetivos.TagPaloma);
        script.Marca = marca.Object;
        return script;
    }
}
