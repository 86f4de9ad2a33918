namespace Tumblewick.Art;

/// <summary>
/// What is held in place in a stance, rather than following from its angles: a bit for each limb, and the hips.
/// </summary>
readonly record struct Pins(int Limbs, bool HasHips)
{
    public bool HasFoot => Has(Limb.LeftLeg) || Has(Limb.RightLeg);

    public bool Has(int limb) => (Limbs & 1 << limb) != 0;

    public Pins With(int limb, bool pinned) => this with { Limbs = pinned ? Limbs | 1 << limb : Limbs & ~(1 << limb) };

    /// <summary>What holds on the way from one stance to the next: limbs pinned in both, and hips pinned in either.</summary>
    public Pins Until(Pins next) => new(Limbs & next.Limbs, HasHips || next.HasHips);
}
