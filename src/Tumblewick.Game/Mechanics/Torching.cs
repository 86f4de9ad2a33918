namespace Tumblewick.Game;

/// <summary>Heating a door's handle with a blowtorch.</summary>
public static class Torching
{
    public static readonly Color RedHot = Color.Hex(0xFF2A14);

    const float TorchSize = 1.4f;

    /// <summary>The torch as it stands on a table.</summary>
    public static Node Torch() => Props.Blowtorch().Scaled(TorchSize);

    /// <summary>Adds a hidden, burning torch that is aimed from the left at a handle on a room's back wall.</summary>
    public static Node AddLitTorch(this Node room, Node handle)
    {
        var torch = room.Add(Torch(), "fireGun2").Turned(-20).Hidden();
        torch.Child("Nozzle").Add(Effects.FlameJet(0.32f)).Turned(90);
        torch.Position += handle.Position - torch.ToWorld(new(0.78f, 0.49f, 0));
        return torch;
    }

    /// <summary>Adds the hidden smoke and sparks of a red-hot handle.</summary>
    public static Node AddHandleSmoke(this Node room, Node handle)
    {
        var smoke = room.Add("smoke").Hidden();
        smoke.Position = handle.ToWorld(new(-0.08f, 0, -0.14f));
        smoke.Add(Effects.Smoke(0.3f, Palette.Steel)).At(0, 0.1f);
        smoke.Add(Effects.Sparkle(0.5f, Palette.Orange));
        return smoke;
    }
}
