/*
 * Passes button presses on to SettingsMenu, which holds the settings, and copies the resulting
 * texts back into the labels. SettingsPanelBuilder fills the fields before the panel joins the
 * scene, since OnStart reads them through Refresh. Rebinding spans frames: Rebind leaves a
 * callback with the menu, and the labels are rewritten when it is called.
 */
using Motor.Core;
using Motor.Interface;


namespace Cocinero.Desktop;

/// <summary>The settings screen in the scene: its buttons call these by name; it rewrites their texts after each change.</summary>
public sealed class SettingsPanel : Component
{
    public SettingsMenu Menu = null!;
    public SceneObject MainPage = null!;
    public SceneObject ControlsPage = null!;
    public UiLabel[] RowLabels = [];
    public UiLabel[] KeyLabels = [];
    public UiLabel[] PadLabels = [];
    public UiLabel Status = null!;

    protected override void OnStart() => Refresh();

    public void Step(int row)
    {
        Menu.Step(row);
        Refresh();
    }

    public void ShowControls() => Page(controls: true);

    public void ShowMain() => Page(controls: false);

    public void Close()
    {
        // Without this the listener would outlive the screen, and the next key would still be
        // bound to the action.
        Menu.CancelListening();
        Destroy(Object);
    }

    public void RebindKey(int action) => Rebind(action, pad: false);

    public void RebindPad(int action) => Rebind(action, pad: true);

    public void ResetBindings()
    {
        Menu.ResetBindings();
        Status.Text = SettingsTexts.Saved;
        Refresh();
    }

    private void Rebind(int action, bool pad)
    {
        Status.Text = pad ? SettingsTexts.PressButton : SettingsTexts.PressKey;
        var labels = pad ? PadLabels : KeyLabels;
        // Stays until the next Refresh, which restores the input's name even when the player
        // cancels.
        labels[action].Text = "...";
        Menu.Listen(ActionKeys.All[action], pad, message =>
        {
            // The panel may have been destroyed before the answer comes, and its labels must then
            // be left alone.
            if (Object.IsDestroyed) return;
            Status.Text = message;
            Refresh();
        });
    }

    private void Page(bool controls)
    {
        // Changing page drops a pending rebind, and Refresh then clears its "..." caption.
        Menu.CancelListening();
        Status.Text = "";
        MainPage.SetActive(!controls);
        ControlsPage.SetActive(controls);
        Refresh();
    }

    private void Refresh()
    {
        // A label's index is its row number in SettingsMenu; RowText throws for a row it doesn't
        // know.
        for (var row = 0; row < RowLabels.Length; row++) RowLabels[row].Text = Menu.RowText(row);
        for (var i = 0; i < ActionKeys.All.Count; i++)
        {
            KeyLabels[i].Text = Menu.Shown(ActionKeys.All[i], pad: false);
            PadLabels[i].Text = Menu.Shown(ActionKeys.All[i], pad: true);
        }
    }
}
