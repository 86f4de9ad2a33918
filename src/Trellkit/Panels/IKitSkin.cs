namespace QuillfenCorp.Trellkit;

/// <summary>What a button is for. The skin picks its colour by that.</summary>
public enum Tone { Accept, Plain, Quiet }

/// <summary>The look of the kit's panels, which the game hands in. Everything comes loose; sizes are in screen pixels.</summary>
public interface IKitSkin
{
    /// <summary>The colour that dims the game behind a panel.</summary>
    Color Dimming { get; }

    /// <summary>The colour of lettering that brings good news.</summary>
    Color Highlight { get; }

    /// <summary>Bold text that reads on anything.</summary>
    Label Lettering(string text, float size);

    /// <summary>Plain text for the inside of a window, wrapped at that width.</summary>
    Label Writing(string text, float size, float width);

    /// <summary>
    /// A window whose one label is its title; a closable one leaves its top right corner for a close button. A
    /// <paramref name="ribbon"/> length, where given, is that of the strip that carries the title.
    /// </summary>
    Node Window(string name, string title, float width, float height, bool closable = false, float? ribbon = null);

    /// <summary>A patch that sets a row apart within a window.</summary>
    Node Row(string name, float width, float height);

    /// <summary>A dark patch that carries a few words over a picture.</summary>
    Node Badge(string name, float width, float height);

    /// <summary>A node with a <see cref="Tumblewick.Engine.Button"/> on it and one label below it.</summary>
    Node Button(string name, string text, Tone tone, float width, float height);

    /// <summary>A button with a cross, about 90 pixels a side.</summary>
    Node CloseButton(string name);

    /// <summary>A node with a <see cref="Tumblewick.Engine.Toggle"/> on it.</summary>
    Node Toggle(string name);

    /// <summary>
    /// The picture of a local ad, which fills the screen and moves on real time. It leaves free the top 130 pixels, and a
    /// strip 400 to 540 pixels below the centre. Numbers count up from 0 through a run.
    /// </summary>
    Node AdPicture(int number);

    /// <summary>The same for a banner of that size, which leaves the leftmost 130 pixels free.</summary>
    Node BannerPicture(int number, float width, float height);
}
