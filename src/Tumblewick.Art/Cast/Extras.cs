/*
 * Lists the ready-made figures other than the player's: passers-by, two gangs and single
 * characters. Each is a Character with a name and a recipe that dresses a Figure from body, hair
 * and clothes. The recipe runs when a mesh is first asked for, not when the character is listed.
 * PasserBy, RedGang and BlueGang pick from their groups by remainder, and All joins everyone in
 * one list.
 */
using static Tumblewick.Art.Palette;
using static Tumblewick.Art.Physique;

namespace Tumblewick.Art;

/// <summary>Everyone who is not the player. Place one with <see cref="Cast.Extra"/>.</summary>
public static class Extras
{
    /// <summary>
    /// The order decides who a number stands for: PasserBy(5) is the Shopper, since 5 % 4 is 1. A
    /// recipe must make a new figure at each call, because Character runs it once for the dressed
    /// mesh and again for the bather.
    /// </summary>
    static readonly Character[] PassersBy =
    [
        new("Jogger", () => new Figure(Tones.Brown, Slim).Hair(Tones.Raven).Stubble(Tones.Raven).Cap(Green, White)
            .Top(White, Sleeves.Short, cuffs: Green).Stripes(Green, 0.08f, 1.12f).Shorts(Green).Sneakers(Orange)),
        new("Shopper", () => new Figure(Tones.Golden, Physique.Average.Woman(), nose: 0.9f).Bob(Tones.Raven).Makeup(Purple)
            .Top(Orange, Sleeves.Short).Collar(White).Belt(White).Skirt(Orange, hem: White).Shoes(Navy)),
        new("Grandpa", () => new Figure(Tones.Fair, Plump, nose: 1.3f).Tufts(Tones.Silver, 0.075f).Moustache(Tones.Silver)
            .Top(Mint, Sleeves.Long).Braces(Red).Collar(White).Trousers(DarkWood).Shoes(Ink)),
        new("Student", () => new Figure(Tones.Deep, Slim.Woman(), nose: 0.9f).Bun(Tones.Espresso, Yellow).Makeup(Teal).Earrings(Yellow)
            .Top(Teal, Sleeves.Long, cuffs: White).Collar(Yellow, 0.045f).Trousers(Navy).Sneakers(Pink)),
    ];

    /// <summary>
    /// The three tones go to the Bruiser, Punk and Heavy in that order, so the gangs differ in skin
    /// as well as in colour. RedGang(4) is the Red Punk, since 4 % 3 is 1.
    /// </summary>
    static readonly Character[] Reds = Gang("Red", Red, Tones.Peach, Tones.Brown, Tones.Golden);
    static readonly Character[] Blues = Gang("Blue", Blue, Tones.Tan, Tones.Fair, Tones.Deep);

    /// <summary>
    /// Like the other single characters, she is made once and kept, so everyone who places her
    /// shares the same Character and its mesh.
    /// </summary>
    public static Character Woman { get; } = new("Woman", () => new Figure(Tones.Fair, Slim.Woman(), nose: 0.9f).Bob(Tones.Blond).Makeup(Blue)
        .Top(Red, Sleeves.None).Necklace(White).Belt(Ink, Gold).Skirt(Red, hem: White).Shoes(Ink));

    public static Character Bruiser { get; } = new("Bruiser", () => new Figure(Tones.Tan, Burly, nose: 1.25f).Parting(Tones.Raven)
        .Beard(Tones.Raven).Top(Purple, Sleeves.None).Necklace(Gold).Belt(Ink, Steel).Trousers(Charcoal)
        .Boots(Ink, height: 0.22f));

    /// <summary>A jealous hunk: a ginger quiff, a pink vest over a chest he is proud of, and jeans.</summary>
    public static Character Hunk { get; } = new("Hunk", () => new Figure(Tones.Peach, Burly, nose: 1.05f).Quiff(Tones.Ginger)
        .Top(Pink, Sleeves.None).Stripes(White, 0.05f, 1.22f).Belt(DarkWood, Gold).Trousers(Blue).Sneakers(White));

    /// <summary>
    /// His shirt is no garment of its own: the white front in the navy top, the white collar and
    /// the white cuffs together suggest one.
    /// </summary>
    public static Character Businessman { get; } = new("Businessman", () => new Figure(Tones.Brown, Plump).Parting(Tones.Espresso)
        .Top(Navy, Sleeves.Long, cuffs: White).OpenFront(White, from: 0.96f, below: 0, above: 0.12f).Collar(White).Tie(Red)
        .Trousers(Navy).Shoes(DarkWood));

    public static Character Police { get; } = new("Police", () => new Figure(Tones.Tan, Burly).Hair(Tones.Espresso)
        .Moustache(Tones.Espresso).PeakedCap(Navy, White)
        .Top(Blue, Sleeves.Short, cuffs: Navy).Collar(Navy).Tie(Ink).Star(Yellow).Belt(Ink, Gold).Trousers(Navy).Shoes(Ink));

    /// <summary>
    /// Mask gets the half-made figure and adds its layer straight to that figure's mesh. The
    /// stripes are 0.06 wide and 0.12 apart, from 0.92 to 1.28, so the white between them is as
    /// wide as the bands.
    /// </summary>
    public static Character Thief { get; } = new("Thief", () => new Figure(Tones.Fair, Slim, nose: 1.3f).Hair(Tones.Espresso)
        .With(Mask).Beanie(Ink, Charcoal)
        .Top(White, Sleeves.Long, gloves: Ink, arms: Ink).Stripes(Ink, 0.06f, 0.92f, 1.04f, 1.16f, 1.28f).Trousers(Ink)
        .Sneakers(Ink));

    public static Character Driver { get; } = new("Driver", () => new Figure(Tones.Peach, Stout, nose: 1.2f).Hair(Tones.Ginger)
        .Beard(Tones.Ginger).Cap(White, Red).Top(Red, Sleeves.Short).Braces(Navy).Trousers(Navy).Shoes(Wood));

    /// <summary>
    /// The tails share the top's colour, so the two read as one long coat. It ends at 0.56, between
    /// the hip joint at 0.78 and the knee at 0.44.
    /// </summary>
    public static Character Passenger { get; } = new("Passenger", () => new Figure(Tones.Golden).Hair(Tones.Raven).Glasses(Ink)
        .BrimmedHat(DarkSteel, Ink, brim: 0.44f).Top(Wood, Sleeves.Long).Buttons(Soil, apart: 0.14f).Collar(Green, 0.045f)
        .Belt(DarkWood).Trousers(Charcoal).Tails(Wood, downTo: 0.56f).Shoes(Ink));

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the groups and
    /// characters that it gathers. Moved above them, it would find them still null. It holds
    /// eighteen: four passers-by, eight single characters and three from each gang.
    /// </summary>
    public static IReadOnlyList<Character> All { get; } =
        [.. PassersBy, Woman, Bruiser, Hunk, Businessman, Police, Thief, Driver, Passenger, .. Reds, .. Blues];

    /// <summary>Any number will do: the looks go round.</summary>
    public static Character PasserBy(int number) => PassersBy[number % PassersBy.Length];

    /// <inheritdoc cref="PasserBy"/>
    public static Character RedGang(int number) => Reds[number % Reds.Length];

    /// <inheritdoc cref="PasserBy"/>
    public static Character BlueGang(int number) => Blues[number % Blues.Length];

    /// <summary>
    /// The recipes capture the colour and tones, and read them only when a mesh is modelled. The
    /// gang's name goes in front of each look, which keeps "Red Bruiser" apart from "Blue Bruiser"
    /// and from the Bruiser who belongs to no gang. Caps, tops and sneakers take the gang's colour
    /// over ink trousers; the Punk wears it in his mohawk, with a darker shade of his own skin
    /// beside it.
    /// </summary>
    static Character[] Gang(string name, Color color, Color first, Color second, Color third) =>
    [
        new($"{name} Bruiser", () => new Figure(first, Burly).Hair(Tones.Raven).Stubble(Tones.Raven).Cap(color, Ink, turned: 160)
            .Top(color, Sleeves.None).Necklace(Gold).Trousers(Ink).Sneakers(color)),
        new($"{name} Punk", () => new Figure(second, Slim).Mohawk(color, second.Darker(0.3f)).Stubble(Tones.Espresso)
            .Top(color, Sleeves.Long, cuffs: White).OpenFront(White).Trousers(Ink).Sneakers(color)),
        new($"{name} Heavy", () => new Figure(third, Stout).Hair(Tones.Espresso).Beard(Tones.Espresso)
            .Beanie(color, color.Darker(0.2f)).Top(color, Sleeves.Short).Stripes(White, 0.08f, 1.1f).Trousers(Ink)
            .Sneakers(color)),
    ];

    // Painted on the skin, under the expression, and pale enough for brows and shut eyes to show against it.
    static void Mask(Figure figure) =>
        Skull.AddLayer(figure.Mesh, (-180, 180), _ => (-15, 30), thickness: 0.003f, Road, gloss: 0);
}
