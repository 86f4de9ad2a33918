namespace ComputeShaderUtility;

public static class GaussianBlur
{
    static ComputeProgram? blurCompute;

    /// <summary>Blurs a texture in place, across and then down. A sigma of zero or less leaves it as it is.</summary>
    public static void Blur(GpuImage texture, int halfBlurSize, float sigma)
    {
        if (!(sigma > 0))
            return;
        var shader = ComputeHelper.Loaded(ref blurCompute, "Blur");
        var kernelSize = 2 * Math.Abs(halfBlurSize) + 1;
        using var weights = GraphicsCard.Current.NewBuffer(kernelSize, sizeof(float));
        using var scratch = GraphicsCard.Current.NewImage(texture.Shape);
        weights.Write<float>(Calculate1DGaussianKernel(kernelSize, sigma));
        shader.Set("kernelSize", kernelSize);
        for (var kernel = 0; kernel <= 1; kernel++)
        {
            shader.Bind(kernel, "kernelValues", weights);
            shader.Bind(kernel, "HorizontalPassTexture", scratch);
            ComputeHelper.RunOver(texture, shader, kernel);
        }
    }

    /// <summary>Weights that add up to 1, with the greatest in the middle.</summary>
    public static float[] Calculate1DGaussianKernel(int kernelSize, float sigma)
    {
        var weights = new float[Math.Max(0, kernelSize)];
        for (var i = 0; i < weights.Length; i++)
            weights[i] = CalculateGaussianValue(i - kernelSize / 2, sigma);
        var sum = weights.Sum();
        return Array.ConvertAll(weights, weight => weight / sum);
    }

    public static float CalculateGaussianValue(int x, float sigma)
    {
        var spread = 2 * sigma * sigma;
        return MathF.Exp(-x * x / spread) / MathF.Sqrt(spread * MathF.PI);
    }
}
