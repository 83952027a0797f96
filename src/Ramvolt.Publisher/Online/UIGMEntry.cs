namespace Ramvolt.Publisher;

/// <summary>The dialog that takes a game-master code. It stays open until the server has said yes or no to one.</summary>
public sealed class UIGMEntry : Component
{
    public required TextInput input { get; init; }

    public required Button submitBtn { get; init; }

    /// <summary>The hidden button that opened the dialog.</summary>
    public GMEntry? gmEntry { get; set; }

    protected override void Awake() => submitBtn.Clicked += () => Network.instance.GMEntry(input.Text, OnAnswer);

    void OnAnswer(bool isAccepted)
    {
        GMEntry.isGMMode |= isAccepted;
        gmEntry?.Report(isAccepted);
        Node.Destroy();
    }
}
