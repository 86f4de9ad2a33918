/*
 * Lists the playable characters as pairs of a name and a function that dresses a new figure.
 * Nothing is modelled while the list is made: each call of a function starts from its own Figure,
 * with a skin tone and sometimes a physique and a nose size, and passes it along a chain of calls
 * that add hair, headgear, clothes and costume pieces. Garments from Clothes are layered by how
 * far they are lifted off the body, and gear from Costumes is handed to With as a method that
 * takes the whole figure.
 */
using static Tumblewick.Art.Palette;
using static Tumblewick.Art.Physique;

namespace Tumblewick.Art;

/// <summary>The characters of the shop, in its order. The saved choice is an index here, so add new ones at the end.</summary>
static class Players
{
    /// <summary>
    /// Each chain needs a Top, one of Trousers, Shorts or Skirt, and Shoes or Boots, since these
    /// also paint the bare arms, hands and legs. Some colours must be changed in two places: Flares
    /// is White like Boogie's trousers, Dinosaur is Green like Chomp's top and trousers, and the
    /// flippers of BeachGear match Splash's green shoes. Boogie's open front has his own skin tone,
    /// so it reads as a bare chest. Heights are in the space of a figure at rest: Big Dex's stripe,
    /// 0.05 wide at 1.02, runs from 0.995 to 1.045.
    /// </summary>
    public static readonly Character[] All =
    [
        new("Wick", () => new Figure(Tones.Peach, nose: 1.1f).Parting(Tones.Chestnut).Stubble(Tones.Espresso)
            .Top(Yellow, Sleeves.Short, cuffs: Yellow.Darker(0.12f)).ShirtCollar(Yellow.Darker(0.05f), White)
            .Belt(DarkWood, Gold).Trousers(Navy).Shoes(DarkWood)),

        new("Chef Basil", () => new Figure(Tones.Golden, Stout, nose: 1.25f).Hair(Tones.Raven).Moustache(Tones.Raven, curl: 1)
            .Toque().Top(White, Sleeves.Long, cuffs: Steel).Buttons(Ink, apart: 0.2f).Neckerchief(Red)
            .Trousers(Charcoal).Apron(Red).Shoes(DarkWood)),

        new("Big Dex", () => new Figure(Tones.Brown, Burly, nose: 1.15f).Hair(Tones.Espresso).Beard(Tones.Espresso)
            .HardHat(Yellow).Top(Orange, Sleeves.Short, arms: Blue).Stripes(White, 0.05f, 1.02f).Braces(White).Collar(Blue)
            .Belt(DarkWood, Steel).Trousers(Navy).Boots(Wood, height: 0.22f)),

        // Lilac tights: tan stockings under her pale face and hands read as a second, mismatched skin.
        new("Granny Pearl", () => new Figure(Tones.Fair, Plump.Woman()).Bun(Tones.Silver, Pink).Glasses(Red)
            .Top(Purple, Sleeves.Long, cuffs: Lilac).OpenFront(Pink).Necklace(White)
            .Skirt(Teal, hem: White, stockings: Lilac).Shoes(Pink, White)),

        new("Captain Brine", () => new Figure(Tones.Tan, nose: 1.2f).Hair(Tones.Raven).Beard(Tones.Raven, 0.16f).Earrings(Gold)
            .PirateHat().Top(White, Sleeves.Short).Stripes(Red, 0.06f, 0.97f, 1.09f, 1.21f).Belt(Ink, Gold)
            .Trousers(Navy).Boots(DarkWood, height: 0.36f)),

        new("Nova", () => new Figure(Tones.Deep, Padded, nose: 0.9f).Makeup(Purple).With(Costumes.SpaceGear)
            .Top(White, Sleeves.Long, cuffs: Orange, gloves: Steel).Collar(Orange, 0.05f).Belt(Steel)
            .Trousers(White).Boots(Steel, tops: Orange)),

        new("Bobbles", () => new Figure(Tones.Fair, Plump).Tufts(Orange, 0.125f).With(Costumes.ClownGear)
            .Top(Green, Sleeves.Long, cuffs: White, gloves: White, arms: Yellow).Buttons(Red, size: 0.042f)
            .Frill(White, 1.33f, 0.18f, puff: 0.1f, count: 9).Trousers(Purple, turnUps: White).Shoes(Red, Yellow)),

        new("Dusty", () => new Figure(Tones.Tan, Slim).Hair(Tones.Chestnut).Moustache(Tones.Chestnut, curl: -0.7f)
            .BrimmedHat(Wood, DarkWood, brim: 0.57f, curl: 0.17f)
            .Top(DarkWood, Sleeves.Long, arms: Sky).OpenFront(Sky).Neckerchief(Red).Star(Yellow, y: 1.1f).Belt(Soil, Gold)
            .Trousers(Blue).Boots(DarkWood)),

        new("Bjarni", () => new Figure(Tones.Peach, Stout, nose: 1.3f).Hair(Tones.Ginger).Beard(Tones.Ginger, 0.24f)
            .HornedHelmet().Top(Leaf, Sleeves.None).Collar(Cream, 0.06f).Belt(DarkWood, Gold)
            .Shorts(Leaf, socks: Soil).Tails(Leaf, downTo: 0.6f, hem: Gold).Boots(DarkWood, tops: Cream)),

        new("Boogie", () => new Figure(Tones.Deep, Slim).Afro(Tones.Espresso).Moustache(Tones.Espresso, curl: -0.4f)
            .Top(Pink, Sleeves.Long, cuffs: White).OpenFront(Tones.Deep, from: 1.04f, below: 0, above: 0.11f).Necklace(Yellow)
            .Belt(Purple, Yellow).Trousers(White).With(Costumes.Flares).Shoes(Purple, Yellow)),

        new("Fizzlewort", () => new Figure(Tones.Golden, Slim, nose: 1.35f).Hair(Tones.Silver, 0.04f).Beard(Tones.Silver, 0.36f)
            .Moustache(Tones.Silver, curl: -0.6f).PointedHat(Navy, Yellow)
            .Top(Navy, Sleeves.Long, cuffs: Yellow).Belt(Purple).Trousers(Navy).Tails(Navy, downTo: 0.445f, hem: Yellow)
            .Shoes(Purple)),

        new("Twirl", () => new Figure(Tones.Brown, Slim.Woman(), nose: 0.9f).Bun(Tones.Raven, Pink).Earrings(Gold).Makeup(Purple)
            .Top(Pink, Sleeves.None).Star(White, 0.08f, x: 0, y: 1.13f)
            .Frill(Rose, 0.8f, 0.27f, puff: 0.17f, count: 10).Shorts(Rose, socks: White).Shoes(Pink, Rose)),

        new("Spike", () => new Figure(Tones.Fair, Slim).Mohawk(Green, stubble: Color.Hex(0xC4A595)).Stubble(Tones.Chestnut).Earrings(Steel)
            .Top(Ink, Sleeves.Short).OpenFront(White, below: 0.09f, above: 0.1f).Star(Pink, 0.075f, x: 0, y: 1.1f)
            .Belt(Ink, Steel).Trousers(Red).Boots(Ink, tops: Steel)),

        new("King Tubbs", () => new Figure(Tones.Brown, Stout, nose: 1.2f).Hair(Tones.Silver, 0.04f)
            .Moustache(Tones.Silver, curl: 1).Crown().Top(Purple, Sleeves.Long, cuffs: White)
            .OpenFront(White, below: 0.05f, above: 0.05f).Buttons(Gold).Collar(White, 0.07f).Cape(Red).Belt(Gold)
            .Shorts(Purple, socks: White).Shoes(Ink, Gold)),

        new("Splash", () => new Figure(Tones.Golden, Stout, nose: 1.15f).Parting(Tones.Raven).Moustache(Tones.Raven)
            .Stubble(Tones.Raven).With(Costumes.BeachGear)
            .Top(Water, Sleeves.None).Stripes(White, 0.055f, 1.1f, 1.21f).Shorts(Navy).Shoes(Green, Green)),

        new("Chomp", () => new Figure(Tones.Peach, Plump, nose: 1.1f).Stubble(Tones.Chestnut).Moustache(Tones.Chestnut, curl: 0.3f)
            .With(Costumes.Dinosaur)
            .Top(Green, Sleeves.Long).OpenFront(Cream, below: 0.16f, above: 0.08f).Trousers(Green).Shoes(Leaf, White)),
    ];
}
