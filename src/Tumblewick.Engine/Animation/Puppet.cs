namespace Tumblewick.Engine;

/// <summary>
/// The nodes that an animator moves. It learns their names and places when the tree is created, so renaming a part or
/// knocking it about afterwards changes nothing.
/// </summary>
sealed class Puppet
{
    readonly Node root;
    readonly Dictionary<string, Part> known = [];
    readonly List<Part> moved = [];
    readonly Dictionary<Movement, Part?[]> bindings = [];
    Offset[] samples = [];

    public Puppet(Node root)
    {
        this.root = root;
        foreach (var node in root.Tree().Skip(1))
            known.TryAdd(node.Name, new(node));
    }

    /// <summary>Remembers how everything stands now, to fade from.</summary>
    public void Remember()
    {
        foreach (var part in moved)
            part.Remember();
    }

    /// <summary>Lays a clip over whatever was laid since the last <see cref="Apply"/>.</summary>
    public void Lay(Clip clip, float phase)
    {
        var parts = Bind(clip);
        clip.Sample(phase, samples);
        for (var i = 0; i < parts.Length; i++)
            parts[i]?.Aim(samples[i], clip.Movement.Tracks[i].Channels);
    }

    /// <summary>Moves the nodes that share of the way from the remembered pose to the one that was laid.</summary>
    public void Apply(float share)
    {
        foreach (var part in moved)
            part.Apply(share);
    }

    Part?[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip.Movement, out var parts))
            return parts;
        var tracks = clip.Movement.Tracks;
        bindings[clip.Movement] = parts = new Part?[tracks.Count];
        if (samples.Length < tracks.Count)
            samples = new Offset[tracks.Count];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = Find(tracks[i].Part);
            if (parts[i] is not { } part)
                Log.Error($"The clip {clip} moves \"{tracks[i].Part}\", which {root.Path} does not have.");
            else if (!moved.Contains(part))
                moved.Add(part);
        }
        return parts;
    }

    // The animated node itself is learnt late, because it is often placed after it is created.
    Part? Find(string name)
    {
        if (!known.ContainsKey(name) && root.Tree().FirstOrDefault(node => name == "" || node.Name == name) is { } found)
            known[name] = new(found);
        return known.GetValueOrDefault(name);
    }

    sealed class Part(Node node)
    {
        readonly Node? parent = node.Parent;
        readonly Offset built = PlaceOf(node);
        Offset remembered = PlaceOf(node);
        Offset target = PlaceOf(node);
        Channels aimed;
        Channels held;

        public void Remember() => remembered = PlaceOf(node);

        public void Aim(in Offset offset, Channels channels)
        {
            aimed |= channels;
            target = new(
                Has(channels, Channels.Position) ? built.Position + offset.Position : target.Position,
                Has(channels, Channels.Rotation) ? built.Rotation * offset.Rotation : target.Rotation,
                Has(channels, Channels.Scale) ? built.Scale * offset.Scale : target.Scale);
        }

        public void Apply(float share)
        {
            // What only an earlier clip moved is faded back to how it was built, and then left to others.
            var channels = aimed | held;
            var place = share < 1 ? Offset.Blend(remembered, target, share) : target;
            (held, aimed, target) = (share < 1 ? channels : aimed, Channels.None, built);
            if (node.Parent != parent)
                return;
            if (Has(channels, Channels.Position) && node.LocalPosition != place.Position)
                node.LocalPosition = place.Position;
            if (Has(channels, Channels.Rotation) && node.LocalRotation != place.Rotation)
                node.LocalRotation = place.Rotation;
            if (Has(channels, Channels.Scale) && node.LocalScale != place.Scale)
                node.LocalScale = place.Scale;
        }

        static bool Has(Channels channels, Channels one) => (channels & one) != 0;

        static Offset PlaceOf(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }
}
