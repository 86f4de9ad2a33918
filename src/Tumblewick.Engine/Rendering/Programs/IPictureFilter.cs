namespace Tumblewick.Engine;

/// <summary>
/// For a running component on the main camera's node: it reworks the picture before the interface is drawn over it.
/// </summary>
public interface IPictureFilter
{
    /// <summary>Must fill the target. Both images are lent for this call only.</summary>
    void Filter(GpuImage source, GpuImage target);
}
