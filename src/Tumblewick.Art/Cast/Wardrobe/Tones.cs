/*
 * Holds fixed colours, written as red, green and blue bytes, that are shared by whoever dresses a
 * figure; the first six are skin, from light to dark.
 */
namespace Tumblewick.Art;

/// <summary>Colours of skin and hair. The darkest skin still lets ink brows show.</summary>
static class Tones
{
    public static readonly Color Fair = Color.Hex(0xFFD9BD);
    public static readonly Color Peach = Color.Hex(0xFCC59B);
    public static readonly Color Golden = Color.Hex(0xF0BC82);
    public static readonly Color Tan = Color.Hex(0xDE9F6B);
    public static readonly Color Brown = Color.Hex(0xBC7A4B);
    public static readonly Color Deep = Color.Hex(0x935937);

    /// <summary>
    /// Hair darkens from Chestnut to Raven, then lightens from Ginger to Silver.
    /// </summary>
    public static readonly Color Chestnut = Color.Hex(0x84452A);
    public static readonly Color Espresso = Color.Hex(0x4A2E2A);
    public static readonly Color Raven = Color.Hex(0x2F2B3D);
    public static readonly Color Ginger = Color.Hex(0xE8702E);
    public static readonly Color Blond = Color.Hex(0xF7CF5C);
    public static readonly Color Silver = Color.Hex(0xE4E3F0);
}
