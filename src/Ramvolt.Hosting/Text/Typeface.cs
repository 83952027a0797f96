/*
 * Chooses a font for each character and measures how far the character moves the pen. FontFor
 * tries the embedded font of the wanted weight, then the system's fonts in their listed order, and
 * comes back to the embedded one when none has the character. Advance asks FontFor the first time
 * it meets a character and weight, and afterwards answers from a plain dictionary, so its calls
 * must not overlap. The constructor is private, so callers share one instance and its loaded
 * fonts.
 */
using System.Text;

namespace Ramvolt.Hosting;

/// <summary>The game's font, with the system's own standing in for characters that it lacks. Needs no graphics device.</summary>
public sealed class Typeface : ITypeface
{
    /// <summary>The height of a capital at a font size of 1.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>
    /// The order is the priority, as Fallback takes the first font that has the character. This
    /// field must stay above Shared: static initializers run from top to bottom, and making the
    /// instance reads this list.
    /// </summary>
    static readonly string[] SystemFonts =
    [
        .. new[] { "seguisym.ttf", "msyhbd.ttc", "msyh.ttc", "simsun.ttc" }
            .Select(name => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts", name)),
        "/System/Library/Fonts/Apple Symbols.ttf",
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Bold.ttc",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
    ];

    readonly FontFile extraBold = Embedded("OpenSans-ExtraBold.ttf");
    readonly FontFile semiBold = Embedded("OpenSans-SemiBold.ttf");
    /// <summary>
    /// A file is opened only when a search gets as far as it. A null is kept too, so a missing font
    /// is not looked for again.
    /// </summary>
    readonly Lazy<FontFile?>[] fallbacks = [.. SystemFonts.Select(path => new Lazy<FontFile?>(() => Installed(path)))];
    readonly Dictionary<(Rune, FontWeight), float> advances = [];

    Typeface() { }

    public static Typeface Shared { get; } = new();

    public float Advance(Rune character, FontWeight weight)
    {
        // Widths are for a font size of 1, so one entry serves all sizes once the caller
        // multiplies by its own.
        if (!advances.TryGetValue((character, weight), out float advance))
            advances[(character, weight)] = advance = FontFor(character, weight).Advance(character);
        return advance;
    }

    /// <summary>A character that no font has gets the game's own, which draws an empty box.</summary>
    internal FontFile FontFor(Rune character, FontWeight weight)
    {
        var own = weight == FontWeight.ExtraBold ? extraBold : semiBold;
        return own.Has(character) ? own : Fallback(character) ?? own;
    }

    /// <summary>
    /// The weight plays no part here. Select is lazy, so fonts after the first match stay unopened.
    /// </summary>
    FontFile? Fallback(Rune character) =>
        fallbacks.Select(font => font.Value).FirstOrDefault(font => font?.Has(character) == true);

    static FontFile Embedded(string name)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException(null, name);
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return FontFile.Read(data) ?? throw new InvalidDataException($"{name} is not a font.");
    }

    static FontFile? Installed(string path)
    {
        try
        {
            // Where the system has no Windows folder, the first four paths come out relative.
            // Skipping them keeps the search out of the working directory.
            return Path.IsPathRooted(path) && DataFile.Read(path, DataFile.LargeFile) is { } bytes ? FontFile.Read(bytes) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The font {path} cannot be read: {fault.Message}");
            return null;
        }
    }
}
