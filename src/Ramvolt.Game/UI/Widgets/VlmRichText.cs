using System.Text;
using System.Text.RegularExpressions;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>One link of a <see cref="VlmRichText"/>.</summary>
/// <param name="Name">Its address.</param>
/// <param name="StartIndex">Where its text begins, not counting the blanks and line feeds before it.</param>
/// <param name="EndIndex">That, and the length of its text.</param>
public sealed record HyperlinkInfo(string Name, int StartIndex, int EndIndex)
{
    /// <summary>What its text covers in the label's space: one box for each line.</summary>
    public List<Rect> BoxList { get; } = [];

    /// <summary>Where the link stands in the label's text, tags and all.</summary>
    internal (int From, int To) Source { get; init; }
}

/// <summary>
/// Running text whose links, written <c>&lt;a href=address&gt;text&lt;/a&gt;</c>, open in the player's browser.
/// </summary>
public sealed class VlmRichText : Label
{
    static readonly Regex _hrefRegex = new(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline);
    static readonly Regex _colorRegex = new(@"<color=([^>\n\s]+)>(.*?)(</color>)", RegexOptions.Singleline);

    readonly List<HyperlinkInfo> _hyperlinkInfoList = [];

    public VlmRichText(string text = "", float fontSize = 38) : base(text, fontSize, Palette.SoftText)
    {
        Weight = FontWeight.SemiBold;
        this.Rich().Wrapped().Blocking().Attach(new Starting(this));
        LinkClicked += Open;
    }

    /// <summary>Tints the links' boxes when the label starts, to check a layout by.</summary>
    public bool _showTestBound { get; init; } = true;

    /// <summary>The links of the text as it is laid out now.</summary>
    public IReadOnlyList<HyperlinkInfo> Links
    {
        get
        {
            InitHyperlinkInfo();
            _hyperlinkInfoList.ForEach(Measure);
            return _hyperlinkInfoList;
        }
    }

    public void InitHyperlinkInfo() => GetOutputText(Text);

    /// <summary>Lists the links, and returns the text with each one's tags, and all blanks before it, taken out.</summary>
    public string GetOutputText(string outputText)
    {
        _hyperlinkInfoList.Clear();
        var output = new StringBuilder();
        int read = 0;
        foreach (Match link in _hrefRegex.Matches(outputText))
        {
            int start = output.Append(outputText[read..link.Index]).Replace(" ", "").Replace("\n", "").Length;
            var inner = _colorRegex.Match(link.Groups[2].Value) is { Success: true } colored ? colored : link;
            output.Append(inner.Groups[2].Value);
            read = link.Index + link.Length;
            _hyperlinkInfoList.Add(new HyperlinkInfo(link.Groups[1].Value, start, output.Length) { Source = (link.Index, read) });
        }
        return output.Append(outputText[read..]).ToString();
    }

    // Any other scheme could start a program on the player's machine.
    static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            Host.Current.OpenUrl(url);
        else
            Log.Warning($"Not a web address: {address}");
    }

    void Measure(HyperlinkInfo link)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Index < link.Source.From || glyph.Index >= link.Source.To)
                continue;
            if (link.BoxList is [.., var line] && line.Min.Y == glyph.Box.Min.Y)
                link.BoxList[^1] = line with { Size = glyph.Box.Max - line.Min };
            else
                link.BoxList.Add(glyph.Box);
        }
    }

    void ShowBounds()
    {
        foreach (var link in Links)
        {
            var tint = new Color(Rng.Value, Rng.Value, Rng.Value, 0.2f);
            foreach (var box in link.BoxList)
            {
                this.Add(Image.Solid(tint).Named($"GOBoundBox[{link.Name}]").Sized(box.Width, box.Height).As(out var mark));
                mark.LocalPosition = new Vector3(box.Center, 0);
            }
        }
    }

    sealed class Starting(VlmRichText label) : Component
    {
        protected override void Start()
        {
            if (label._showTestBound)
                label.ShowBounds();
        }
    }
}
