using Motor.Core;

namespace Motor.Interface;

/// <summary>Presses buttons by name, as a player would: the click runs at the start of the next frame.</summary>
public static class UiSceneExtensions
{
    /// <summary>Queues a click on the named button of the scene; a missing button is an error naming it.</summary>
    public static void ClickButton(this Scene scene, string name) => UiButton.Find(scene, name).QueueClick();
}
