using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Steers the gunner by the stick.</summary>
public sealed class JoyMove : Component
{
    /// <summary>Units a second at full stick, for each point of the speed table.</summary>
    const float Stride = 7;

    const float TurnShare = 0.5f;
    const int FirstMoveTutorialStep = 1;

    bool isListening;

    public required Body rig { get; init; }
    public required Image StickBase { get; init; }
    public required Image StickKnob { get; init; }

    public float runSpeed { get; private set; }

    /// <summary>Off while he fires: the gun turns him then.</summary>
    public bool isRotate { get; private set; } = true;

    /// <summary>Taking it away also stops him, since the stick's release will not be obeyed.</summary>
    public bool canMove
    {
        get;
        set
        {
            if (!value)
                onMoveEnd();
            field = value;
        }
    } = true;

    PlayerAnimatorManager Animation => Node.Require<PlayerController>().AnimatorManager;

    public void Init()
    {
        if (isListening)
            return;
        isListening = true;
        Input.Stick.ShowWith(StickBase, StickKnob);
        Input.Stick.Moved += onMove;
        Input.Stick.MoveEnded += onMoveEnd;
    }

    /// <param name="active">True lets the stick take input.</param>
    public void BlockJoyStick(bool active) => Input.Stick.Activated = active;

    public void SetSpeed(float Speed) => runSpeed = Speed;

    public void RotateControl(bool isControl) => isRotate = isControl;

    public void JoyStickStateChangeEvent(bool isOn) => ShowJoyStickImg(isOn);

    public void ShowJoyStickImg(bool isShown)
    {
        if (canMove)
            StickBase.Color = StickKnob.Color = Palette.White.WithAlpha(isShown ? 1 : 0);
    }

    static void EndFingerHint()
    {
        Analytics.TutorialPass(FirstMoveTutorialStep);
        BattleScreens.Current.ShowFingerHint(false);
        DataMgr.playerData.IsShowFinger = false;
    }

    void onMove(Vector2 v)
    {
        if (!canMove)
            return;
        if (DataMgr.playerData.IsShowFinger)
            EndFingerHint();

        var heading = new Vector3(v.X, 0, v.Y);
        if (isRotate)
            Node.TurnTowards(heading, TurnShare);
        rig.Velocity = heading * runSpeed * Stride;

        // In every frame, not only the first: a change of gun or a revival in mid-stride puts the figure at rest.
        Animation.Move();
    }

    void onMoveEnd()
    {
        if (!canMove)
            return;
        Animation.StopMove();
        rig.Velocity = Vector3.Zero;
    }
}
