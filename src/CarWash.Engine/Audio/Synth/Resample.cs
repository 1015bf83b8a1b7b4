namespace CarWash.Engine;

public static class Resample
{
    /// <summary>
    /// Doubles the sample rate: linear interpolation, then a low-pass just under the old Nyquist
    /// limit to remove the mirrored images interpolation leaves above it.
    /// </summary>
    public static float[] Double(float[] buf, int sourceRate)
    {
        var output = new float[buf.Length * 2];
        for (var i = 0; i < buf.Length; i++)
        {
            var next = i + 1 < buf.Length ? buf[i + 1] : buf[i];
            output[2 * i] = buf[i];
            output[2 * i + 1] = 0.5f * (buf[i] + next);
        }
        new Biquad(FilterKind.LowPass, sourceRate * 0.45f, 0.707f, sourceRate * 2).Process(output);
        return output;
    }
}
