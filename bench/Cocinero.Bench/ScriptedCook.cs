using Motor.Core;
using Motor.Interface;
using Motor.Platform;


namespace Cocinero.Bench;

/// <summary>
/// The cook's run for the bench, through the player's own controls: the joystick held one way,
/// a jump and then an air jump at a steady rhythm, and a turn whenever the cook has stopped
/// getting anywhere (a wall, the map's end).
/// </summary>
public sealed class ScriptedCook
{
    private const int JumpEvery = 50;
    private const int AirJumpAfter = 16;
    private const int StuckFrames = 45;
    private const float StuckDistance = 0.2f;

    private readonly Runtime _runtime;
    private float _direction = 1f;
    private int _frame;
    private float _lastX;
    private int _stuckSince;

    public ScriptedCook(Runtime runtime) => _runtime = runtime;

    /// <summary>Sets this frame's controls; call before the frame runs.</summary>
    public void Before()
    {
        var scene = _runtime.Scene!;
        var cook = PlayerController.playerController;
        if (cook != null)
        {
            var x = cook.Position.X;
            if (MathF.Abs(x - _lastX) > StuckDistance)
            {
                _lastX = x;
                _stuckSince = _frame;
            }
            else if (_frame - _stuckSince > StuckFrames)
            {
                _direction = -_direction;
                _stuckSince = _frame;
            }
        }
        foreach (var joystick in scene.FindAll<UiJoystick>()) joystick.SetExternal(_direction);
        var beat = _frame % JumpEvery;
        if (beat == 0 || beat == AirJumpAfter) _runtime.Services.Input.Press(InputSnapshot.Space);
    }

    /// <summary>Lets go of the keys; call after the frame ran.</summary>
    public void After()
    {
        _runtime.Services.Input.Release(InputSnapshot.Space);
        _frame++;
    }
}
