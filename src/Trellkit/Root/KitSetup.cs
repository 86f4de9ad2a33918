namespace QuillfenCorp.Trellkit;

/// <summary>Everything that the kit is handed from outside, for one run.</summary>
public sealed record KitSetup(KitSettings Settings, KitServices Services, IKitSkin Skin);
