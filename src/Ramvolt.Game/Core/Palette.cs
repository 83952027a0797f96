/*
 * Holds the colours as constants in layers: a paint box, then materials, enemies and maps with
 * values of their own, then meanings, buttons and panels, some of which reuse the paint box.
 * Static fields are initialised from top to bottom, so a colour that borrows another must stand
 * below it; above it, it would copy a value not yet set. Changing a paint-box colour therefore
 * also changes the meanings and buttons that borrow it.
 */
namespace Ramvolt.Game.Core;

/// <summary>Every colour of the game. What stands still is calm and mid-toned; what moves is saturated.</summary>
public static class Palette
{
    // The paint box, for models and pictures alike.
    public static readonly Color White = Color.White;
    /// <summary>
    /// A very dark blue (23, 28, 58) rather than black.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x171C3A);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Red = Color.Hex(0xF0433F);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color Yellow = Color.Hex(0xFFE65A);
    public static readonly Color Lime = Color.Hex(0xA6EB4B);
    public static readonly Color Green = Color.Hex(0x4FCB3C);
    public static readonly Color Teal = Color.Hex(0x1FC4B2);
    public static readonly Color Sky = Color.Hex(0x7FDBFF);
    public static readonly Color Blue = Color.Hex(0x2B9BF7);
    public static readonly Color Purple = Color.Hex(0xA152F2);
    public static readonly Color Magenta = Color.Hex(0xF546C8);
    public static readonly Color Pink = Color.Hex(0xFF9EC4);
    public static readonly Color Grey = Color.Hex(0x8F98B0);

    // Materials.
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color DarkWood = Color.Hex(0x85532E);
    /// <summary>
    /// Steel, Iron and Gunmetal are three steps of one bluish metal, from light to dark; blue is
    /// the strongest channel in each.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xB9C5D9);
    public static readonly Color Iron = Color.Hex(0x66728C);
    public static readonly Color Gunmetal = Color.Hex(0x39415A);
    public static readonly Color Skin = Color.Hex(0xFFC89B);
    public static readonly Color Ice = Color.Hex(0xBDF0FF);
    public static readonly Color Amber = Color.Hex(0xF29A12);
    public static readonly Color Tan = Color.Hex(0xE2B877);
    public static readonly Color Navy = Color.Hex(0x2B4596);
    public static readonly Color Olive = Color.Hex(0x7C9A3E);
    public static readonly Color Cyan = Color.Hex(0x3DF2FF);
    public static readonly Color Smoke = Color.Hex(0x5C5A70);

    // Enemies run from green to purple.
    public static readonly Color GoblinGreen = Color.Hex(0x86DE2F);
    /// <summary>
    /// The hue climbs in the order of these fields, from about 90 degrees for GoblinGreen through
    /// 147, 170 and 247 to 266 for BossPurple. A colour added between them keeps the run only if
    /// its hue fits its place.
    /// </summary>
    public static readonly Color DeepGreen = Color.Hex(0x1F8F52);
    public static readonly Color OgreTeal = Color.Hex(0x16B59A);
    public static readonly Color ImpViolet = Color.Hex(0x8A7BFF);
    public static readonly Color BossPurple = Color.Hex(0x7434C9);

    // The maps.
    public static readonly Color Grass = Color.Hex(0x86BD58);
    /// <summary>
    /// Calmer than the paint box's Green: its strongest and weakest channels lie 81 apart (163 and
    /// 82), against 143 (203 and 60) there.
    /// </summary>
    public static readonly Color Moss = Color.Hex(0x5FA352);
    public static readonly Color Leaf = Color.Hex(0x55AB4C);
    public static readonly Color Fir = Color.Hex(0x2F8566);
    public static readonly Color Earth = Color.Hex(0xB98F60);
    public static readonly Color Boards = Color.Hex(0xCFA26C);
    public static readonly Color Water = Color.Hex(0x4FB8E0);
    public static readonly Color Sand = Color.Hex(0xF0CB8A);
    public static readonly Color Dune = Color.Hex(0xDFA967);
    public static readonly Color Adobe = Color.Hex(0xF2DDB4);
    public static readonly Color Clay = Color.Hex(0xC9744C);
    public static readonly Color Terracotta = Color.Hex(0xC4916F);
    public static readonly Color Snow = Color.Hex(0xECF3FA);
    /// <summary>
    /// Snow in shade: red falls by 48 but blue by only 14, so it turns bluer as it darkens.
    /// </summary>
    public static readonly Color Drift = Color.Hex(0xBCD2EC);
    public static readonly Color Slate = Color.Hex(0x839BBA);
    /// <summary>
    /// Asphalt, Dusk and Plating are steps of one dim blue, each lighter than the last in all three
    /// channels.
    /// </summary>
    public static readonly Color Asphalt = Color.Hex(0x262B4D);
    public static readonly Color Dusk = Color.Hex(0x363D6B);
    public static readonly Color Plating = Color.Hex(0x566089);
    public static readonly Color Stone = Color.Hex(0xA9A8B0);
    public static readonly Color Marble = Color.Hex(0xE9E2D4);
    public static readonly Color Flagstone = Color.Hex(0xB5A691);
    public static readonly Color Brick = Color.Hex(0xB5534B);
    public static readonly Color Lagoon = Color.Hex(0x4A9A9C);
    public static readonly Color Denim = Color.Hex(0x5A7BB5);

    // Meanings.
    public static readonly Color Coin = Gold;
    /// <summary>
    /// Borrowed, so giving this field a value of its own recolours gems without touching the other
    /// uses of Magenta.
    /// </summary>
    public static readonly Color Gem = Magenta;
    public static readonly Color Danger = Red;
    public static readonly Color Gain = Lime;
    /// <summary>
    /// A dark olive (80, 80, 30) with its own value, so it does not follow changes to the paint
    /// box.
    /// </summary>
    public static readonly Color DamageOutline = Color.Hex(0x50501E);

    /// <summary>A price that the player cannot pay; lighter than <see cref="Danger"/>, to be read on any button.</summary>
    public static readonly Color Shortfall = Color.Hex(0xFF5F55);

    // Buttons say by their colour what they cost.
    public static readonly Color CoinButton = Green;
    /// <summary>
    /// Purple, while Gem is magenta, just as CoinButton is green and Coin gold: a mark in the
    /// currency's colour stays visible on its button.
    /// </summary>
    public static readonly Color GemButton = Purple;
    public static readonly Color AdButton = Blue;
    public static readonly Color StoreButton = Gold;
    /// <summary>
    /// Grey takes the place of the cost colour, so such a button no longer tells what it costs.
    /// </summary>
    public static readonly Color Unavailable = Grey;

    // Panels, from the back to the front.
    public static readonly Color Backdrop = Color.Hex(0x0B0E22).WithAlpha(0.74f);
    public static readonly Color Page = Color.Hex(0x1C2260);
    public static readonly Color PageLight = Color.Hex(0x2F4AB0);
    /// <summary>
    /// Darker than PageLight and Card, and only just above Page, so it looks sunk into the panel.
    /// From here Card, Tile and Rim each rise in all three channels; keep that order, since it is
    /// what makes the layers stand apart.
    /// </summary>
    public static readonly Color Well = Color.Hex(0x212E74);
    public static readonly Color Card = Color.Hex(0x3C5CCB);
    public static readonly Color Tile = Color.Hex(0x5C8AF0);
    public static readonly Color Rim = Color.Hex(0x9FC0FA);
    public static readonly Color Ribbon = Orange;
    /// <summary>
    /// Blue with more red and green, (74, 172, 247) against (43, 155, 247), hence a paler relative
    /// of it.
    /// </summary>
    public static readonly Color IdleTab = Color.Hex(0x4AACF7);
    /// <summary>
    /// Near white with a blue cast (220, 231, 255), light enough to read on Page, Well or Card yet
    /// quieter than White.
    /// </summary>
    public static readonly Color SoftText = Color.Hex(0xDCE7FF);
}
