/*
 * Drives the kit's settings, consent and language screens by clicking their nodes by name, then
 * checks the scene, the stored preferences and the opened links. KitTest boots the kit on a stage
 * and records links instead of opening them. Tests that need particular translations go through
 * BootWithTables, which swaps the kit's resources for small JSON tables; the others use the
 * shipped ones. A preference set before the boot is what the kit finds stored when it starts.
 */
using QuillfenCorp.Trellkit;
using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public sealed class KitPanelTests : KitTest
{
    [Fact]
    public void TheLanguageButtonGoesRoundTheShippedTablesWhichAreWholeAndCanBeWritten()
    {
        Boot();
        Kit.settingManager.Show();
        var (i18n, changes) = (Kit.i18nManager, 0);
        var tables = i18n.i18NResourcesManager;
        i18n.onChange += () => changes++;
        // Six clicks make one full round, with EN last because it is where the round began.
        foreach (var code in new[] { "FR", "DE", "ES", "IT", "PT", "EN" })
        {
            Click("KitLanguage");
            Assert.Equal(code, Prefs.GetString("LANGUAGE1"));
            Assert.Equal(tables.i18ns[code]["settings.privacy"], TextOf("KitDataPrivacy"));
            Assert.Same(Assert.IsType<Texture>(tables.GetSprite(code)), Scene.Find("KitLanguage")!.Get<Image>().Texture);
            Assert.Equal(tables.i18ns["EN"].Keys, tables.i18ns[code].Keys);
            // A letter that the font lacks could not be drawn, so a new translation may use only
            // letters that Skin.Font has.
            Assert.All(string.Concat(tables.i18ns[code].Values), letter => Assert.True(Skin.Font.Has(letter), $"No {letter}."));
        }
        Assert.Equal(6, changes);
    }

    [Fact]
    public void ALanguageWithoutATableReadsAsEnglishAndBaseTablesFillGaps()
    {
        // TH has no table here, so "a" is read from EN. The next language is FR, where "a" is in
        // both tables and I18n wins over I18nBase, "b" is only in the base table, and "c" is in
        // neither, so the key itself comes back and an error is logged.
        Prefs.Set("LANGUAGE1", "TH");
        BootWithTables(
            ("I18n/EN", """{"a":"one"}"""), ("I18n/FR", """{"a":"un"}"""), ("I18nBase/FR", """{"a":"x","b":"deux"}"""));
        var i18n = Kit.i18nManager;
        Assert.Equal("one", i18n.GetString("a"));
        i18n.NextLanguages();
        Assert.Equal(["un", "deux", "c"], new[] { "a", "b", "c" }.Select(i18n.GetString));
        Assert.True(Logged.Errors.TryDequeue(out var error));
        Assert.Equal("[QFManager.i18nManager] Couldn't find the FR translation for \"c\"", error);
    }

    [Fact]
    public void ADamagedTableIsPassedOverWithAWarningAndTheRestLoad()
    {
        // Three tables are bad in different ways: FR is cut short, the DE base holds a number
        // where a text belongs, and ES is a JSON null. DE still loads, because its own table is
        // sound.
        BootWithTables(
            ("I18n/EN", """{"a":"one"}"""), ("I18n/FR", """{"a":"un" """), ("I18n/DE", """{"a":"eins"}"""),
            ("I18nBase/DE", """{"b":2}"""), ("I18n/ES", "null"), ("I18n/IT", """{"a":"uno"}"""));
        var tables = Kit.i18nManager.i18NResourcesManager.i18ns;
        Assert.Equal(["EN", "DE", "IT"], tables.Keys);
        Assert.Equal(["eins", "uno"], new[] { tables["DE"]["a"], tables["IT"]["a"] });
        // The path is the last word of each warning, so the split yields the tables in the order
        // in which they were refused.
        Assert.Equal(["I18n/FR", "I18nBase/DE", "I18n/ES"], Logged.Warnings.Select(line => line.Split(' ')[^1]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WithFewerThanTwoTablesThereIsNoLanguageButton(int tables)
    {
        BootWithTables([.. Enumerable.Repeat(("I18n/EN", "{}"), tables)]);
        Kit.settingManager.Show();
        Kit.i18nManager.NextLanguages();
        Assert.Null(Scene.Find("KitLanguageRow"));
        // No table has the key, so the label shows the key itself.
        Assert.Equal("settings.privacy", TextOf("KitDataPrivacy"));
    }

    [Theory]
    [InlineData("TH", "TH")]
    [InlineData("UK", "RU")]
    [InlineData("HE", "IW")]
    [InlineData("HI", "EN")]
    public void TheFirstRunStoresTheSystemsLanguage(string system, string stored)
    {
        // The system language belongs to the device, so the stage made by the base class gives way
        // to one with another device. No frames are played: the language must be stored by the
        // boot itself.
        Stage.Dispose();
        using var stage = new Stage { Device = new() { Language = system } };
        Boot(frames: 0);
        Assert.Equal(stored, Prefs.GetString("LANGUAGE1"));
    }

    [Fact]
    public void ADoubleClickOnTheVersionOpensTheDebuggerAndOnlyTheBackdropClosesThePanel()
    {
        Boot();
        Kit.settingManager.Show();
        Assert.Equal("v1.0.0  sdk2.1.0 (1-SoundsAndUpdateVersion)", TextOf("KitVersion"));
        Click("KitVersion");
        // The first two clicks are 0.4 seconds apart, too far for a double click. The third
        // follows the second at once and pairs with it, which opens the debugger that the next
        // click closes.
        Pass(0.4f);
        Click("KitVersion");
        Assert.Null(Scene.Find("Debugger"));
        Click("KitVersion");
        Click("DebuggerClose");
        Assert.Null(Scene.Find("Debugger"));

        Click("KitSettingsWindow");
        Assert.NotNull(Scene.Find("KitSettings"));
        // This point near the corner of the screen lies outside the window, on the backdrop.
        Click(new Vector2(20, 20));
        Assert.Null(Scene.Find("KitSettings"));
    }

    [Theory]
    [InlineData(ConsentRegion.ConsentRequired)]
    [InlineData(ConsentRegion.Elsewhere)]
    public void DataPrivacyOpensTheConsentFlowWhereItIsRequiredAndThePageElsewhere(ConsentRegion region)
    {
        Boot(services: new() { Mediation = new LocalMediation { Configuration = new("ZZ", region) } });
        Kit.settingManager.Show();
        Click("KitDataPrivacy");
        if (region == ConsentRegion.ConsentRequired)
        {
            // It hides the settings window under it, down to the close button that stands out over that one's corner.
            var (close, cover) = (Corners(Scene.Find("KitSettingsClose")!), Corners(Scene.Find("ConsentFlowWindow")!));
            Assert.True(cover.Low.X <= close.Low.X && close.High.X <= cover.High.X, $"{close} is not within {cover}.");
            Assert.True(cover.Low.Y <= close.Low.Y && close.High.Y <= cover.High.Y, $"{close} is not within {cover}.");
            Click("ConsentFlowAccept");
            Assert.True(Prefs.GetInt("LOCAL_AD_CONSENT1") == 1 && Scene.Find("ConsentFlow") is null);
        }
        // Where consent is required the list must stay empty: the flow replaces the page and does
        // not open it as well.
        Assert.Equal(region == ConsentRegion.Elsewhere ? [GameSettings.Shipped.DATA_PRIVACY_URL] : [], OpenedLinks);
    }

    [Fact]
    public void TheConsentScreenStoresTheChoicesOfItsLastStep()
    {
        Boot();
        var (gdpr, closings) = (Kit.gdprManager, 0);
        // No screen is shown yet, so this call has no callback to run, and the single closing
        // counted below belongs to Show.
        gdpr.Accept();
        gdpr.Show(() => closings++);
        Assert.StartsWith("Welcome to Tumblewick!", gdpr.texts[0].Text);
        Assert.Equal((19, 16), (gdpr.privacies.Count, gdpr.gridPrivacies.Children.Count));
        // Going back and on again must lose nothing. Ads is switched off in the last step and
        // analytics is left alone, hence false and true below.
        foreach (var button in new[] { "No", "Partner1", "Next", "Back", "Next", "Ads", "Confirm" })
            Click("KitGdpr" + button);

        Assert.Equal((false, true), (Kit.dataManager.GetGdprAds(), Kit.dataManager.GetGdprAnalytics()));
        Assert.Equal((1, false), (closings, gdpr.canvas.Node.Active));
        Assert.Equal([GameSettings.Shipped.DATA_PRIVACY_URL], OpenedLinks);
    }

    /// <summary>
    /// Takes Position as the middle of the picture and Size as unscaled: a 40 by 20 picture at
    /// (100, 50) reaches from (80, 40) to (120, 60).
    /// </summary>
    static (Vector2 Low, Vector2 High) Corners(Node picture)
    {
        var (middle, half) = (new Vector2(picture.Position.X, picture.Position.Y), picture.Get<Image>().Size / 2);
        return (middle - half, middle + half);
    }

    void BootWithTables(params (string Path, string Json)[] tables) => Boot(services: new()
    {
        Resources = new(tables.Select(table => KeyValuePair.Create(table.Path, (object)new TextResource(table.Json)))),
    });
}
