/*
 * Keeps an array of fixed size in an OpenGL buffer, which can be written and read at once or read
 * back later. Transfers bind it to the copy targets, which leaves vertex array state alone. For a
 * delayed read, BeginReadBack copies the contents into a second buffer and sets a fence behind the
 * copy; FencedCopy owns both until it is disposed.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

sealed unsafe class GlBuffer : GpuBuffer
{
    readonly Gpu gpu;
    uint handle;

    public GlBuffer(Gpu gpu, int count, int stride, BufferUsageARB usage = BufferUsageARB.DynamicCopy) : base(count, stride)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stride);
        (this.gpu, handle) = (gpu, gpu.Gl.GenBuffer());
        gpu.LiveObjects++;
        gpu.Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, handle);
        gpu.Gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)Bytes, null, usage);
    }

    public override bool IsValid => handle != 0;
    public uint Handle => IsValid ? handle : throw new ObjectDisposedException(nameof(GpuBuffer));

    /// <summary>
    /// Throws on overflow instead of wrapping: 70,000 items of 40,000 bytes exceed what an int
    /// holds.
    /// </summary>
    int Bytes => checked(Count * Stride);

    public override void Write<T>(ReadOnlySpan<T> values)
    {
        // Multiplied as a long, so that a huge span cannot wrap round and seem to fit.
        if ((long)values.Length * sizeof(T) > Bytes)
            throw new ArgumentException($"{values.Length} of {typeof(T).Name} do not fit in a buffer of {Bytes} bytes.");
        gpu.Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        gpu.Gl.BufferSubData(BufferTargetARB.CopyWriteBuffer, 0, values);
    }

    public override T[] Read<T>()
    {
        // Rounds down: 40 bytes read as items of 16 give two, and the last 8 bytes are left out.
        var values = new T[Bytes / sizeof(T)];
        gpu.Gl.BindBuffer(BufferTargetARB.CopyReadBuffer, Handle);
        gpu.Gl.GetBufferSubData<T>(BufferTargetARB.CopyReadBuffer, 0, values);
        return values;
    }

    public override ReadBack BeginReadBack()
    {
        var gl = gpu.Gl;
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, Handle);
        // The constructor leaves the new buffer bound as the copy's target, while this one stays
        // bound as its source.
        var copy = new GlBuffer(gpu, Count, Stride, BufferUsageARB.StreamRead);
        gl.CopyBufferSubData(GLEnum.CopyReadBuffer, GLEnum.CopyWriteBuffer, 0, 0, (nuint)Bytes);
        return new FencedCopy(gl, copy, gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
    }

    public override void Dispose()
    {
        if (!IsValid)
            return;
        gpu.Gl.DeleteBuffer(handle);
        gpu.LiveObjects--;
        handle = 0;
    }

    // Later work cannot touch the copy, so once the card has passed the fence, reading it waits for nothing.
    sealed class FencedCopy(GL gl, GlBuffer copy, nint fence) : ReadBack
    {
        /// <summary>
        /// A timeout of zero only asks and does not wait. The flag flushes pending commands,
        /// without which the fence might never reach the card.
        /// </summary>
        public override bool IsDone => copy.IsValid
            && gl.ClientWaitSync(fence, SyncObjectMask.Bit, timeout: 0) is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;

        public override T[] Read<T>() =>
            IsDone ? copy.Read<T>() : throw new InvalidOperationException("The copy is not back yet.");

        public override void Dispose()
        {
            // The copy's validity also tells whether the fence still exists, so a second call
            // deletes nothing.
            if (copy.IsValid)
                gl.DeleteSync(fence);
            copy.Dispose();
        }
    }
}
