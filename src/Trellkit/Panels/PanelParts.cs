namespace QuillfenCorp.Trellkit;

/// <summary>The kit's canvases, from back to front. All lie over the game's own.</summary>
public enum KitLayer { BannerBackdrop = 9000, Banner, Settings, Consent, Debugger, AdCover, Ad }

/// <summary>The words that the kit's panels are written in.</summary>
static class PanelParts
{
    public static Node Canvas(string name, KitLayer layer) => new Node(name).With(new Canvas { SortOrder = (int)layer });

    /// <summary>A canvas that dims the screen and lets no press through.</summary>
    public static Node ModalCanvas(string name, KitLayer layer, IKitSkin skin) =>
        Canvas(name, layer).With(new Image { FillsScreen = true, Color = skin.Dimming }).With(new Blocker());

    extension(Node node)
    {
        /// <summary>The one label on or below it.</summary>
        public Label Caption => node.FindAll<Label>().First();

        /// <summary>Takes its label's text as a translation key.</summary>
        public Node Translated()
        {
            node.Caption.Node.Add(new I18nElement());
            return node;
        }

        public Node OnClick(Action clicked)
        {
            node.Get<Button>().Clicked = clicked;
            return node;
        }

        /// <summary>Adds a child that carries a label, and returns the child.</summary>
        public Node AddText(string name, Label label) => node.Add(name).With(label);

        /// <summary>Puts a close button on a window's top right corner, and returns the button.</summary>
        public Node AddCloseButton(string name, IKitSkin skin)
        {
            var corner = node.Get<Image>().Size / 2;
            return node.Add(skin.CloseButton(name)).At(corner.X - 22, corner.Y - 14);
        }
    }

    extension(Label label)
    {
        public Label Aligned(Alignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>Keeps it on one line, shrunk if it is wider than that.</summary>
        public Label Within(float width)
        {
            (label.MaxWidth, label.Wraps) = (width, false);
            return label;
        }
    }
}
