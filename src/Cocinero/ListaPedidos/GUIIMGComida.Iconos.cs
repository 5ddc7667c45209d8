/*
 * Declares the fields for the ingredient icons of the three objective slots. Nothing reaches them
 * by identifier here: NombreIcono builds a name from slot and ingredient, Campo finds the field of
 * that name by reflection, and Asignar, MostrarObjetivo and OcultarTodo work through that lookup.
 * A field must therefore stay public, non-static, of type SceneObject and spelled exactly like the
 * built name, or Campo throws. A field left null is skipped when icons are shown or hidden.
 */
using Motor.Core;


namespace Cocinero;

/// <summary>The icon of each ingredient in each of the three objective slots, in ingredient-index order.</summary>
public sealed partial class GUIIMGComida
{
    /// <summary>
    /// Slot 1 takes the first ingredient of an order, so an order of one ingredient uses this group
    /// alone. OcultarTodo still looks up every icon, so a missing field throws even when no order
    /// needs it.
    /// </summary>
    public SceneObject? ObjetivoComida1Pan;
    public SceneObject? ObjetivoComida1Tomate;
    public SceneObject? ObjetivoComida1Hongo;
    public SceneObject? ObjetivoComida1Cocos;
    public SceneObject? ObjetivoComida1Platanos;
    public SceneObject? ObjetivoComida1Naranja;
    public SceneObject? ObjetivoComida1Limon;
    public SceneObject? ObjetivoComida1Manzana;
    public SceneObject? ObjetivoComida1Frutilla;
    public SceneObject? ObjetivoComida1Uva;
    public SceneObject? ObjetivoComida1Zanahoria;
    public SceneObject? ObjetivoComida1Calabaza;
    public SceneObject? ObjetivoComida1Carne;
    public SceneObject? ObjetivoComida1Pezcado;
    public SceneObject? ObjetivoComida1Queso;
    public SceneObject? ObjetivoComida1Huevo;
    public SceneObject? ObjetivoComida1Miel;
    public SceneObject? ObjetivoComida1Agua;

    /// <summary>
    /// The suffix is the text in Ingredientes.Nombres: slot 2 with index 13 gives
    /// ObjetivoComida2Pezcado, so that spelling must match in both places.
    /// </summary>
    public SceneObject? ObjetivoComida2Pan;
    public SceneObject? ObjetivoComida2Tomate;
    public SceneObject? ObjetivoComida2Hongo;
    public SceneObject? ObjetivoComida2Cocos;
    public SceneObject? ObjetivoComida2Platanos;
    public SceneObject? ObjetivoComida2Naranja;
    public SceneObject? ObjetivoComida2Limon;
    public SceneObject? ObjetivoComida2Manzana;
    public SceneObject? ObjetivoComida2Frutilla;
    public SceneObject? ObjetivoComida2Uva;
    public SceneObject? ObjetivoComida2Zanahoria;
    public SceneObject? ObjetivoComida2Calabaza;
    public SceneObject? ObjetivoComida2Carne;
    public SceneObject? ObjetivoComida2Pezcado;
    public SceneObject? ObjetivoComida2Queso;
    public SceneObject? ObjetivoComida2Huevo;
    public SceneObject? ObjetivoComida2Miel;
    public SceneObject? ObjetivoComida2Agua;

    /// <summary>
    /// Reached only when an order has a third ingredient, since ActivarGUIObjetivos stops at the
    /// order's own count.
    /// </summary>
    public SceneObject? ObjetivoComida3Pan;
    public SceneObject? ObjetivoComida3Tomate;
    public SceneObject? ObjetivoComida3Hongo;
    public SceneObject? ObjetivoComida3Cocos;
    public SceneObject? ObjetivoComida3Platanos;
    public SceneObject? ObjetivoComida3Naranja;
    public SceneObject? ObjetivoComida3Limon;
    public SceneObject? ObjetivoComida3Manzana;
    public SceneObject? ObjetivoComida3Frutilla;
    public SceneObject? ObjetivoComida3Uva;
    public SceneObject? ObjetivoComida3Zanahoria;
    public SceneObject? ObjetivoComida3Calabaza;
    public SceneObject? ObjetivoComida3Carne;
    public SceneObject? ObjetivoComida3Pezcado;
    public SceneObject? ObjetivoComida3Queso;
    public SceneObject? ObjetivoComida3Huevo;
    public SceneObject? ObjetivoComida3Miel;
    public SceneObject? ObjetivoComida3Agua;
}
