using System.Reflection;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// Holds the 35 dish pictures of the order panel, one field per order in order-number order;
/// a dish of the catalogue names its picture by field name.
/// </summary>
public sealed class IMGComidaPedidosScript : Component
{
    public static IMGComidaPedidosScript? iMGComidaPedidosScript;

    public SceneObject? CarneAgua;
    public SceneObject? PanManzana;
    public SceneObject? PezHuevo;
    public SceneObject? PanTomate;
    public SceneObject? NaranjaPlatano;
    public SceneObject? PanQueso;
    public SceneObject? CalabazaCocos;
    public SceneObject? AguaLimon;
    public SceneObject? MielHuevo;
    public SceneObject? CocosZanahoria;
    public SceneObject? UvaHongos;
    public SceneObject? PezLimon;
    public SceneObject? CarnePan;
    public SceneObject? AguaManzana;
    public SceneObject? PezPan;
    public SceneObject? HuevoNaranja;
    public SceneObject? TomatePlatano;
    public SceneObject? PanCalabaza;
    public SceneObject? QuesoCocos;
    public SceneObject? AguaHuevo;
    public SceneObject? LimonMiel;
    public SceneObject? CocosUva;
    public SceneObject? ZanahoriaHongos;
    public SceneObject? PanMielHuevo;
    public SceneObject? AguaLimonUva;
    public SceneObject? NaranjaHongoPez;
    public SceneObject? ZanahoriaCocosCarne;
    public SceneObject? PanTomateQueso;
    public SceneObject? UvaPlatanoCalabaza;
    public SceneObject? TomateCarnePez;
    public SceneObject? Frutilla;
    public SceneObject? Carne;
    public SceneObject? Pez;
    public SceneObject? Pan;
    public SceneObject? Manzana;

    /// <summary>The picture fields in order-number order, the catalogue's.</summary>
    public static readonly IReadOnlyList<FieldInfo> Campos = CamposEnOrden();

    static IMGComidaPedidosScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => iMGComidaPedidosScript = null;

    // By the catalogue, not by declaration: a native build keeps no field order to sort by.
    private static FieldInfo[] CamposEnOrden() =>
        CatalogoDePedidos.Todos.Select(p => typeof(IMGComidaPedidosScript).GetField(p.Imagen, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"IMGComidaPedidosScript has no picture '{p.Imagen}' for order {p.Numero}")).ToArray();

    protected override void OnCreate() => iMGComidaPedidosScript = this;

    /// <summary>The picture object in the field of that name; null for an unknown or unset field.</summary>
    public SceneObject? Imagen(string campo)
    {
        foreach (var f in Campos)
            if (f.Name == campo) return (SceneObject?)f.GetValue(this);
        return null;
    }

    /// <summary>Sets the picture field of that name; the order panel's builder fills them.</summary>
    public void Asignar(string campo, SceneObject imagen) =>
        (Campos.FirstOrDefault(f => f.Name == campo) ?? throw new ArgumentException($"IMGComidaPedidosScript has no picture '{campo}'", nameof(campo)))
            .SetValue(this, imagen);

    /// <summary>Hides all 35 pictures, in declaration order.</summary>
    public void DesactivarTodo()
    {
        foreach (var f in Campos) ((SceneObject?)f.GetValue(this))?.SetActive(false);
    }
}
