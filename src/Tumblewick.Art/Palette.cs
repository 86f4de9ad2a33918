namespace Tumblewick.Art;

/// <summary>The game's colours. Things to touch take the strong ones; walls and floors take the pale ones.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B3148);
    public static readonly Color White = Color.Hex(0xFFF8EC);
    public static readonly Color Red = Color.Hex(0xE8574A);
    public static readonly Color Orange = Color.Hex(0xFF7F36);
    public static readonly Color Yellow = Color.Hex(0xFFC533);
    public static readonly Color Green = Color.Hex(0x5CCB5F);
    public static readonly Color Leaf = Color.Hex(0x4FAF5E);
    public static readonly Color Teal = Color.Hex(0x86CFC6);
    public static readonly Color Blue = Color.Hex(0x5B8DEF);
    public static readonly Color Navy = Color.Hex(0x3F5BA9);
    public static readonly Color Sky = Color.Hex(0xB9E7FF);
    public static readonly Color Pink = Color.Hex(0xF06C8B);
    public static readonly Color Purple = Color.Hex(0x9B6FD6);

    // Materials.
    public static readonly Color Wood = Color.Hex(0xD49A63);
    public static readonly Color DarkWood = Color.Hex(0x8C4B35);
    public static readonly Color Floor = Color.Hex(0xF6E9D2);
    public static readonly Color DarkFloor = Color.Hex(0xE9CFA8);
    public static readonly Color Road = Color.Hex(0x646C82);
    public static readonly Color Steel = Color.Hex(0xB4C0CE);
    public static readonly Color DarkSteel = Color.Hex(0x7F8CA3);
    public static readonly Color Charcoal = Color.Hex(0x454C66);
    public static readonly Color Gold = Color.Hex(0xF2B23A);
    public static readonly Color Terracotta = Color.Hex(0xDB7552);
    public static readonly Color Brick = Color.Hex(0xC9624F);
    public static readonly Color Stone = Color.Hex(0xCFC8C9);
    public static readonly Color Cardboard = Color.Hex(0xD9AC72);
    public static readonly Color Soil = Color.Hex(0x6B4435);
    public static readonly Color Grass = Color.Hex(0x8FD672);
    public static readonly Color Sand = Color.Hex(0xF5DC9E);
    public static readonly Color Water = Color.Hex(0x5FC4F0);
    public static readonly Color Skin = Color.Hex(0xF7C29B);
    public static readonly Color Blood = Color.Hex(0xE8323C);

    /// <summary>Hot sauce: an orange that is kept well away from <see cref="Blood"/>, which a red sauce is taken for.</summary>
    public static readonly Color Chilli = Color.Hex(0xF2711C);
    public static readonly Color Lamplight = Color.Hex(0xFFF0B0);

    /// <summary>See-through, like every colour whose alpha is below 1.</summary>
    public static readonly Color Glass = Color.Hex(0xBFE9FF).WithAlpha(0.45f);

    // Pale colours for walls.
    public static readonly Color Cream = Color.Hex(0xFBE7BC);
    public static readonly Color Peach = Color.Hex(0xF9C6A0);
    public static readonly Color Rose = Color.Hex(0xF5B9BF);
    public static readonly Color Lilac = Color.Hex(0xC7BBEE);
    public static readonly Color Powder = Color.Hex(0xA8CFF0);
    public static readonly Color Mint = Color.Hex(0xB5E5C8);

    static readonly Color[] Brights = [Red, Yellow, Blue, Green, Orange, Pink, Teal, Purple];

    /// <summary>One of the strong colours by number, going round: for rows of books, jars and flags.</summary>
    public static Color Bright(int index) => Brights[(index % Brights.Length + Brights.Length) % Brights.Length];
}
