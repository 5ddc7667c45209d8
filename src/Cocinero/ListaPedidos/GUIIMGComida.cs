using System.Globalization;
using System.Reflection;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The objective display: three slots, each with one icon per ingredient and one tick mark per
/// ingredient. The order manager switches them; this component only holds the references.
/// </summary>
public sealed partial class GUIIMGComida : Component
{
    public const int Ranuras = 3;

    public static GUIIMGComida? gUIIMGComida;

    public SceneObject? ObjetivoComida1;
    public SceneObject? ObjetivoComida2;
    public SceneObject? ObjetivoComida3;

    private static readonly Dictionary<string, FieldInfo> CamposPorNombre = typeof(GUIIMGComida)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    static GUIIMGComida()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => gUIIMGComida = null;

    protected override void OnCreate() => gUIIMGComida = this;

    /// <summary>"ObjetivoComida" and the slot number (1–3).</summary>
    public static string NombreRanura(int ranura) => "ObjetivoComida" + ranura.ToString(CultureInfo.InvariantCulture);

    /// <summary>The slot's name followed by the ingredient's name.</summary>
    public static string NombreIcono(int ranura, int ingrediente) => NombreRanura(ranura) + Ingredientes.Nombres[ingrediente];

    /// <summary>"Paloma", one underscore per slot after the first, then the index unless it is 0.</summary>
    public static string NombrePaloma(int ranura, int ingrediente) =>
        "Paloma" + new string('_', ranura - 1) + (ingrediente == 0 ? "" : ingrediente.ToString(CultureInfo.InvariantCulture));

    public SceneObject? RanuraDe(int ranura) => Leer(NombreRanura(ranura));

    public SceneObject? IconoDe(int ranura, int ingrediente) => Leer(NombreIcono(ranura, ingrediente));

    public SceneObject? PalomaDe(int ranura, int ingrediente) => Leer(NombrePaloma(ranura, ingrediente));

    /// <summary>Sets a reference by its field name; the display's builder fills them.</summary>
    public void Asignar(string campo, SceneObject objeto) => Campo(campo).SetValue(this, objeto);

    /// <summary>Shows a slot and, inside it, the icon of one ingredient; nothing else changes.</summary>
    public void MostrarObjetivo(int ranura, int ingrediente)
    {
        RanuraDe(ranura)?.SetActive(true);
        IconoDe(ranura, ingrediente)?.SetActive(true);
    }

    /// <summary>Ticks are per ingredient: one collected ingredient ticks its icon in every slot.</summary>
    public void MostrarPalomas(int ingrediente)
    {
        for (var ranura = 1; ranura <= Ranuras; ranura++) PalomaDe(ranura, ingrediente)?.SetActive(true);
    }

    /// <summary>Hides every slot with its icons, then every tick, ingredient by ingredient.</summary>
    public void OcultarTodo()
    {
        for (var ranura = 1; ranura <= Ranuras; ranura++)
        {
            RanuraDe(ranura)?.SetActive(false);
            for (var i = 0; i < Ingredientes.Cantidad; i++) IconoDe(ranura, i)?.SetActive(false);
        }
        for (var i = 0; i < Ingredientes.Cantidad; i++)
            for (var ranura = 1; ranura <= Ranuras; ranura++) PalomaDe(ranura, i)?.SetActive(false);
    }

    private SceneObject? Leer(string campo) => (SceneObject?)Campo(campo).GetValue(this);

    private static FieldInfo Campo(string nombre) =>
        CamposPorNombre.TryGetValue(nombre, out var campo) && campo.FieldType == typeof(SceneObject)
            ? campo
            : throw new ArgumentException($"GUIIMGComida has no object field '{nombre}'", nameof(nombre));
}
