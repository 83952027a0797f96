namespace Ramvolt.Game.UI;

/// <summary>Shows one of two looks, to match the toggle that it sits on.</summary>
public sealed class UniversalToggle : Component
{
    public Node? On { get; init; }

    public Node? Off { get; init; }

    // Not left to the first tick: a dialog would open with one frame of the wrong look.
    protected override void Awake()
    {
        var toggleSelf = (Toggle)Node;
        Match(toggleSelf.IsOn);
        toggleSelf.ValueChanged += Match;
    }

    void Match(bool isOn)
    {
        On?.SetActive(isOn);
        Off?.SetActive(!isOn);
    }
}
