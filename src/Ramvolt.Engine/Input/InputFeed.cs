using System.Text;

namespace Ramvolt.Engine;

/// <summary>
/// Where a host reports what the player does. The reports are kept and played in order when the next frame begins, so
/// nothing that happens between two frames is lost.
/// </summary>
public sealed class InputFeed
{
    readonly Queue<Report> reports = [];

    internal InputFeed() => Pointer = new Pointer(Stick, Keyboard);

    enum Kind { PointerMoved, PointerPressed, PointerReleased, Wheel, KeyPressed, KeyReleased, Typed }

    internal Stick Stick { get; } = new();

    internal Keyboard Keyboard { get; } = new();

    internal Pointer Pointer { get; }

    public void MovePointer(Vector2 scenePoint) => reports.Enqueue(new Report(Kind.PointerMoved, Amount: scenePoint));

    public void PressPointer() => reports.Enqueue(new Report(Kind.PointerPressed));

    public void ReleasePointer() => reports.Enqueue(new Report(Kind.PointerReleased));

    /// <summary>Positive is away from the player, which scrolls towards the top.</summary>
    public void TurnWheel(float notches) => reports.Enqueue(new Report(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void PressKey(Key key) => reports.Enqueue(new Report(Kind.KeyPressed, (int)key));

    public void ReleaseKey(Key key) => reports.Enqueue(new Report(Kind.KeyReleased, (int)key));

    /// <summary>Text for the input that has the keyboard; '\b' rubs out and '\n' is Enter.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            reports.Enqueue(new Report(Kind.Typed, character.Value));
    }

    internal void Play()
    {
        Keyboard.BeginFrame();
        while (reports.TryDequeue(out var report))
            Safely.Run((Feed: this, report), static next => next.Feed.Play(next.report));
        Safely.Run(this, static feed => feed.Stick.Update(feed.Keyboard));
    }

    /// <summary>A window without focus is not told when things are let go.</summary>
    internal void ReleaseAll()
    {
        reports.Clear();
        Keyboard.ReleaseAll();
        Safely.Run(Pointer.Cancel);
        Safely.Run(Stick.Stop);
    }

    void Play(Report report)
    {
        switch (report.Kind)
        {
            case Kind.PointerMoved: Pointer.Move(report.Amount); break;
            case Kind.PointerPressed: Pointer.Press(); break;
            case Kind.PointerReleased: Pointer.Release(); break;
            case Kind.Wheel: Pointer.TurnWheel(report.Amount.Y); break;
            case Kind.KeyPressed: Keyboard.Press((Key)report.Code); break;
            case Kind.KeyReleased: Keyboard.Release((Key)report.Code); break;
            case Kind.Typed: Keyboard.Focus?.Type(new Rune(report.Code)); break;
        }
    }

    readonly record struct Report(Kind Kind, int Code = 0, Vector2 Amount = default);
}
