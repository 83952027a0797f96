using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>Holds the camera over the gunner, shakes it, and flies it to what the tutorial points at.</summary>
public sealed class PlayerCamera : MonoSingletonBase<PlayerCamera>
{
    const float changeYSpeed = 2;
    const float FlightSeconds = 1, LookSeconds = 1, ReturnSeconds = 0.5f;
    const int UnlockTutorialStep = 3, DoorTutorialStep = 7;

    Vector3 deltaPos, curCameraPos;
    Quaternion curCameraRotate;
    int shakeFrameCount, shakeFrameCal, shakeInterval;
    float shakeScale;
    Sequence? sequence;

    /// <summary>The gunner as he is drawn. Following where he is would make him judder.</summary>
    public required Smoothing playerTran { get; init; }

    /// <summary>The offset from the gunner.</summary>
    public required Vector3 pos { get; init; }

    /// <summary>In degrees.</summary>
    public required Vector3 angle { get; init; }

    /// <summary>False during a fly-by.</summary>
    public bool IsByPlayerMove { get; private set; } = true;

    public bool isShakeCamera { get; private set; }

    /// <summary>Over the first unlock station.</summary>
    public Vector3 MovePos => Over(MapManager.Instance._map.Guides?.Guide1);

    /// <summary>Over the first door.</summary>
    public Vector3 MoveDoorPos => Over(MapManager.Instance._map.Guides?.Guide3);

    public override void Init() => ResetPosAndRotate();

    public void ResetPosAndRotate() => SetPosAndRotate(pos, angle);

    public void SetPosAndRotate(Vector3 p, Vector3 rot)
    {
        (deltaPos, curCameraRotate) = (p, Quaternion.Euler(rot));
        (Position, Node.Rotation) = (playerTran.Position + deltaPos, curCameraRotate);
    }

    public void UpdateFrame(float t)
    {
        if (isShakeCamera)
            Shake();
        if (IsByPlayerMove)
            Follow(t);
    }

    /// <param name="total">The shake ends with the first flip after this many frames.</param>
    /// <param name="interval">Frames between flips.</param>
    /// <param name="shakeScale">The tilt of a flip, in degrees.</param>
    public void ShakeCamera(int total, int interval, float shakeScale) =>
        (isShakeCamera, shakeFrameCount, shakeFrameCal, shakeInterval, this.shakeScale) = (true, total, 0, interval, shakeScale);

    public void LittleShake()
    {
        if (!isShakeCamera)
            ShakeCamera(total: 2, interval: 1, shakeScale: 0.1f);
    }

    /// <summary>The tutorial's look at the station where the next room is bought.</summary>
    public void MotoNext()
    {
        MapManager.Instance.ShowGuide(true);
        FlyBy(MovePos, UnlockTutorialStep).Then(static () => DataMgr.RoomUnlock = true);
    }

    /// <summary>The tutorial's look at the door that needs repair.</summary>
    public void MotoDoor()
    {
        MapManager.Instance.ShowDoorguide(true);
        FlyBy(MoveDoorPos, DoorTutorialStep).Then(static () => DataMgr.DoorRepair = true);
    }

    Vector3 Over(Node? sight) => (sight?.Position ?? playerTran.Position).Flat + deltaPos;

    void Follow(float t)
    {
        var target = playerTran.ShownPosition + deltaPos;
        target.Y = float.Lerp(Node.LocalPosition.Y, MathF.Min(deltaPos.Y, target.Y), changeYSpeed * t);
        Node.LocalPosition = curCameraPos = target;
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, curCameraRotate, t);
    }

    void Shake()
    {
        if (++shakeFrameCal % shakeInterval != 0)
            return;
        shakeScale = -shakeScale;
        Node.LocalRotation *= Quaternion.Euler(shakeScale, 0, 0);
        if (shakeFrameCal > shakeFrameCount)
            (isShakeCamera, Node.LocalPosition) = (false, curCameraPos);
    }

    Sequence FlyBy(Vector3 spot, int tutorialStep)
    {
        sequence?.Kill(complete: true);
        var steering = PlayerController.Instance.JoyMove;
        IsByPlayerMove = steering.canMove = false;
        return sequence = Tween.Sequence()
            .Append(Node.LocalMoveTo(spot, FlightSeconds))
            .Pause(LookSeconds)
            .Append(Node.LocalMoveTo(Node.LocalPosition, ReturnSeconds))
            .Then(() =>
            {
                IsByPlayerMove = steering.canMove = true;
                Analytics.TutorialEnter(tutorialStep);
            });
    }
}
