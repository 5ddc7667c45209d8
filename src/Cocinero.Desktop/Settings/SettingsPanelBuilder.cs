/*
 * Assembles the whole settings screen as one tree under a root object that carries the canvas and
 * the SettingsPanel. Build makes the veil, the framed body and two pages of the same size, then
 * the buttons, storing in the panel the labels that change later. Button, Label and Page all go
 * through Element, which gives each interface element a scene object of its own. Buttons reach the
 * panel through handlers that name the root and one of its methods, so the panel component has to
 * sit on that root.
 */
using System.Numerics;
using Motor.Core;
using Motor.Interface;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// Builds the settings screen into a scene with the interface's own art: a veil that stops presses, a framed
/// panel with one button per setting, and a second page with a key button and a pad button per action.
/// </summary>
public static class SettingsPanelBuilder
{
    public const string Name = "Ajustes";

    /// <summary>Over the HUD and the intro, under the scene fade.</summary>
    public const int SortOrder = 15;

    /// <summary>
    /// Sizes are in canvas units, and offsets down a page grow from its top edge.
    /// </summary>
    private const float Width = 330f;
    private const float Height = 300f;
    private const float RowWidth = 230f;
    private const float RowHeight = 20f;
    private const float RowStep = 25f;
    private const float ActionStep = 20f;
    private const float InputWidth = 84f;
    /// <summary>
    /// Shared by Close and Back, which sit on different pages; only one page is active at a time.
    /// </summary>
    private const string CloseHint = "Esc";

    private static readonly Rgba Ink = Rgba.FromHex("3e2731");
    private static readonly Rgba Red = Rgba.FromHex("a22633");
    private static readonly Rgba Veil = Rgba.FromHex("181425").WithAlpha(0.6f);

    public static SettingsPanel Build(Scene scene, HostArt art, SettingsMenu menu)
    {
        var root = new SceneObject(Name);
        root.AddComponent(new UiCanvas()).SortOrder = SortOrder;
        // Covers the whole canvas, not just the panel, so presses beside the panel are stopped
        // too.
        var blocker = Element<UiPanel>(root, "Velo", Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(ReferenceCanvas.Width, ReferenceCanvas.Height));
        blocker.BlocksInput = true;
        var veil = Element<UiImage>(blocker.Object, "Color", Vector2.Zero, Vector2.Zero, Vector2.Zero, blocker.Size);
        veil.Color = Veil;
        // Anchor and pivot are both the middle, which centres the body on the canvas.
        var body = Element<UiPanel>(blocker.Object, "Cuerpo", new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(Width, Height));
        body.Sheet = art.Interface;
        body.Frame = art.Frame(HostArt.PanelTag);

        var panel = root.AddComponent(new SettingsPanel());
        panel.Menu = menu;
        panel.MainPage = Page(body.Object, "Principal", true);
        panel.ControlsPage = Page(body.Object, "Teclas", false);
        Label(panel.MainPage, "Titulo", new Vector2(0f, 12f), new Vector2(Width - 20f, 20f), SettingsTexts.Title, art, Red, 2);
        Label(panel.ControlsPage, "Titulo", new Vector2(0f, 12f), new Vector2(Width - 20f, 20f), SettingsTexts.ControlsTitle, art, Red, 2);

        panel.RowLabels = new UiLabel[SettingsMenu.Rows];
        // Rows start at 42 and step by 25, so row 0 is at 42 and row 5 at 167. The captions stay
        // empty here and are filled by the panel's Refresh; the row number travels in the handler
        // to Step.
        for (var row = 0; row < SettingsMenu.Rows; row++)
            panel.RowLabels[row] = Button(panel.MainPage, "Fila" + row, new Vector2(0f, 42f + row * RowStep), new Vector2(RowWidth, RowHeight), art,
                new UiHandler(root, nameof(SettingsPanel.Step), row), null);
        // Takes the slot after the last row: 42 + 6 × 25 = 192. A further row would push it down
        // towards the close button at 266.
        Button(panel.MainPage, "BotonTeclas", new Vector2(0f, 42f + SettingsMenu.Rows * RowStep), new Vector2(RowWidth, RowHeight), art,
            new UiHandler(root, nameof(SettingsPanel.ShowControls)), null).Text = SettingsTexts.Controls;
        Button(panel.MainPage, "BotonCerrar", new Vector2(0f, Height - 34f), new Vector2(140f, RowHeight), art,
            new UiHandler(root, nameof(SettingsPanel.Close)), CloseHint).Text = SettingsTexts.Close;

        // Columns are placed by their centres: keys span -42 to 42 around the page's middle, and
        // pad buttons, centred at 84 + 8 = 92, span 50 to 134.
        const float padColumn = InputWidth + 8f;
        Label(panel.ControlsPage, "Teclado", new Vector2(0f, 36f), new Vector2(InputWidth, 10f), SettingsTexts.Keyboard, art, Red, 1);
        Label(panel.ControlsPage, "Mando", new Vector2(padColumn, 36f), new Vector2(InputWidth, 10f), SettingsTexts.Gamepad, art, Red, 1);
        // Both arrays follow the order of ActionKeys.All, because the panel uses one index for the
        // action and its labels.
        panel.KeyLabels = new UiLabel[ActionKeys.All.Count];
        panel.PadLabels = new UiLabel[ActionKeys.All.Count];
        for (var i = 0; i < ActionKeys.All.Count; i++)
        {
            var y = 52f + i * ActionStep;
            // The 10-high name sits 4 lower to centre it on the 18-high buttons. Every action in
            // ActionKeys.All needs an entry in SettingsTexts.Actions, or this lookup throws.
            var name = Label(panel.ControlsPage, "Accion" + i, new Vector2(-100f, y + 4f), new Vector2(100f, 10f),
                SettingsTexts.Actions[ActionKeys.All[i]], art, Ink, 1);
            name.Alignment = UiAlignment.Left;
            panel.KeyLabels[i] = Button(panel.ControlsPage, "Tecla" + i, new Vector2(0f, y), new Vector2(InputWidth, 18f), art,
                new UiHandler(root, nameof(SettingsPanel.RebindKey), i), null);
            panel.PadLabels[i] = Button(panel.ControlsPage, "Boton" + i, new Vector2(padColumn, y), new Vector2(InputWidth, 18f), art,
                new UiHandler(root, nameof(SettingsPanel.RebindPad), i), null);
        }
        // Hangs from the body and not from a page, so hiding a page doesn't hide it. It spans 252
        // to 262, just above the bottom buttons at 266.
        panel.Status = Label(body.Object, "Estado", new Vector2(0f, Height - 48f), new Vector2(Width - 20f, 10f), "", art, Red, 1);
        // With the button below it, forms a pair around the middle: -144 to -8 and 8 to 144.
        Button(panel.ControlsPage, "BotonRestablecer", new Vector2(-76f, Height - 34f), new Vector2(136f, RowHeight), art,
            new UiHandler(root, nameof(SettingsPanel.ResetBindings)), null).Text = SettingsTexts.Reset;
        Button(panel.ControlsPage, "BotonVolver", new Vector2(76f, Height - 34f), new Vector2(136f, RowHeight), art,
            new UiHandler(root, nameof(SettingsPanel.ShowMain)), CloseHint).Text = SettingsTexts.Back;

        // Joins the scene last, when the labels that Refresh writes to all exist.
        scene.Add(root);
        return panel;
    }

    /// <summary>
    /// Both pages fill the same body, so just one should start active; the panel swaps them
    /// afterwards.
    /// </summary>
    private static SceneObject Page(SceneObject body, string name, bool active)
    {
        var page = Element<UiPanel>(body, name, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(Width, Height)).Object;
        page.SetActive(active);
        return page;
    }

    /// <summary>A gold button hanging from the top centre of the page, offset by <paramref name="at"/>; returns its caption.</summary>
    private static UiLabel Button(SceneObject page, string name, Vector2 at, Vector2 size, HostArt art, UiHandler handler, string? hint)
    {
        var button = Element<UiButton>(page, name, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), at, size);
        button.Sheet = art.Interface;
        button.NormalFrame = art.Frame(HostArt.ButtonTag);
        button.PressedFrame = art.Frame(HostArt.PressedButtonTag);
        button.UnclickableFrame = art.Frame(HostArt.InactiveButtonTag);
        button.Handler = handler;
        button.KeyHint = hint;
        // The caption has the button's own size and is placed from its corner, one unit higher, so
        // the text is centred on the face.
        return Label(button.Object, "Texto", new Vector2(0f, -1f), size, "", art, Ink, 1, topCentre: false);
    }

    /// <summary>
    /// Text is centred both ways by default; a caller wanting another alignment sets it on the
    /// returned label.
    /// </summary>
    private static UiLabel Label(SceneObject parent, string name, Vector2 at, Vector2 size, string text, HostArt art, Rgba colour, int scale, bool topCentre = true)
    {
        var label = topCentre
            ? Element<UiLabel>(parent, name, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), at, size)
            : Element<UiLabel>(parent, name, Vector2.Zero, Vector2.Zero, at, size);
        label.Font = art.Font;
        label.Text = text;
        label.Color = colour;
        label.Scale = scale;
        label.Alignment = UiAlignment.Center;
        label.VerticalAlignment = UiVerticalAlignment.Middle;
        return label;
    }

    /// <summary>
    /// Returns the element, whose Object serves as the parent for anything nested in it.
    /// </summary>
    private static T Element<T>(SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 at, Vector2 size) where T : UiElement, new()
    {
        var holder = parent.AddChild(new SceneObject(name));
        var element = holder.AddComponent(new T());
        element.Place(anchor, pivot, at, size);
        return element;
    }
}
