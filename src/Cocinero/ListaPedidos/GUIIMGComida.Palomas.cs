/*
 * Declares the fields for the tick marks, which NombrePaloma addresses by a built name and Campo
 * resolves by reflection. MostrarPalomas turns on the same index in all three groups at once, and
 * OcultarTodo turns all of them off. Renaming a field, or adding an ingredient without its three
 * ticks, makes the lookup throw; a null field is only skipped.
 */
using Motor.Core;


namespace Cocinero;

/// <summary>The tick mark of each ingredient in each slot: Paloma, Paloma_ and Paloma__ for slots 1, 2 and 3, then the index (none for 0).</summary>
public sealed partial class GUIIMGComida
{
    /// <summary>
    /// Slot 1 adds no underscore and index 0 adds no digit, so the tick of Pan is plain Paloma and
    /// that of Agua, index 17, is Paloma17.
    /// </summary>
    public SceneObject? Paloma;
    public SceneObject? Paloma1;
    public SceneObject? Paloma2;
    public SceneObject? Paloma3;
    public SceneObject? Paloma4;
    public SceneObject? Paloma5;
    public SceneObject? Paloma6;
    public SceneObject? Paloma7;
    public SceneObject? Paloma8;
    public SceneObject? Paloma9;
    public SceneObject? Paloma10;
    public SceneObject? Paloma11;
    public SceneObject? Paloma12;
    public SceneObject? Paloma13;
    public SceneObject? Paloma14;
    public SceneObject? Paloma15;
    public SceneObject? Paloma16;
    public SceneObject? Paloma17;

    /// <summary>
    /// One underscore for slot 2: index 5, Naranja, gives Paloma_5.
    /// </summary>
    public SceneObject? Paloma_;
    public SceneObject? Paloma_1;
    public SceneObject? Paloma_2;
    public SceneObject? Paloma_3;
    public SceneObject? Paloma_4;
    public SceneObject? Paloma_5;
    public SceneObject? Paloma_6;
    public SceneObject? Paloma_7;
    public SceneObject? Paloma_8;
    public SceneObject? Paloma_9;
    public SceneObject? Paloma_10;
    public SceneObject? Paloma_11;
    public SceneObject? Paloma_12;
    public SceneObject? Paloma_13;
    public SceneObject? Paloma_14;
    public SceneObject? Paloma_15;
    public SceneObject? Paloma_16;
    public SceneObject? Paloma_17;

    /// <summary>
    /// Two underscores for slot 3, so index 0 gives Paloma__ and index 17 gives Paloma__17.
    /// </summary>
    public SceneObject? Paloma__;
    public SceneObject? Paloma__1;
    public SceneObject? Paloma__2;
    public SceneObject? Paloma__3;
    public SceneObject? Paloma__4;
    public SceneObject? Paloma__5;
    public SceneObject? Paloma__6;
    public SceneObject? Paloma__7;
    public SceneObject? Paloma__8;
    public SceneObject? Paloma__9;
    public SceneObject? Paloma__10;
    public SceneObject? Paloma__11;
    public SceneObject? Paloma__12;
    public SceneObject? Paloma__13;
    public SceneObject? Paloma__14;
    public SceneObject? Paloma__15;
    public SceneObject? Paloma__16;
    public SceneObject? Paloma__17;
}
