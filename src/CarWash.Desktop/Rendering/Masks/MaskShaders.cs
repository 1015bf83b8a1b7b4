/*
 * Compiles both programs in the constructor, which therefore needs an open window with its OpenGL
 * context, and looks up their uniform locations once. Stamping comes first: MaskLayer.Bake calls
 * BeginStamping, then SetCutoff and a quad for each mask. DrawState.Use later passes the resulting
 * texture to BeginMasked, and sprites drawn after that are scaled by it. Neither begin method has
 * a counterpart here, so the caller ends shader mode itself.
 */
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// The two shaders behind sprite masks. The stamp shader writes a mask's coverage (its sprite's alpha
/// above the cutoff) into a group's mask texture; the masked shader multiplies a sprite by that coverage,
/// or by its complement, sampled at the fragment's own screen position.
/// </summary>
sealed class MaskShaders : IDisposable
{
    /// <summary>
    /// Shared by both programs. The attribute names, mvp, texture0 and colDiffuse are the names
    /// raylib binds by default, so renaming one would leave it unset.
    /// </summary>
    const string vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// With cutoff 0.5 and a band of 0.2, alpha 0.4 gives 0, 0.5 gives 0.5 and 0.6 gives 1. The
    /// 0.0001 floor keeps the two smoothstep edges apart, as its result is undefined when they are
    /// equal.
    /// </summary>
    const string stampFragment = """
        #version 330
        in vec2 fragTexCoord;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        uniform float softness;
        void main()
        {
            float a = texture(texture0, fragTexCoord).a;
            // A band at least one screen pixel wide around the cutoff keeps stamp edges smooth.
            float band = max(max(fwidth(a), softness), 0.0001);
            finalColor = vec4(smoothstep(cutoff - band * 0.5, cutoff + band * 0.5, a));
        }
        """;

    /// <summary>
    /// With covered at 0.25, visibleInside 1 keeps a quarter of the sprite and 0 keeps three
    /// quarters. All four channels are scaled together, so the colour stays premultiplied.
    /// </summary>
    const string maskedFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        // The game area in frame-buffer pixels: x, y from the bottom-left, width, height.
        uniform vec4 viewport;
        uniform float visibleInside;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            // Render textures keep OpenGL's bottom-up rows, the same way round as gl_FragCoord.
            float covered = texture(maskTexture, (gl_FragCoord.xy - viewport.xy) / viewport.zw).r;
            finalColor = color * mix(1.0 - covered, covered, visibleInside);
        }
        """;

    public readonly Shader stamp;
    public readonly Shader masked;
    readonly int cutoffLocation, softnessLocation, maskLocation, viewportLocation, insideLocation;
    /// <summary>
    /// NaN equals nothing, itself included, so the first SetCutoff after BeginStamping always
    /// uploads its values.
    /// </summary>
    float boundCutoff = float.NaN, boundSoftness = float.NaN;

    public MaskShaders()
    {
        stamp = Load(stampFragment);
        masked = Load(maskedFragment);
        cutoffLocation = Raylib.GetShaderLocation(stamp, "cutoff");
        softnessLocation = Raylib.GetShaderLocation(stamp, "softness");
        maskLocation = Raylib.GetShaderLocation(masked, "maskTexture");
        viewportLocation = Raylib.GetShaderLocation(masked, "viewport");
        insideLocation = Raylib.GetShaderLocation(masked, "visibleInside");
    }

    static Shader Load(string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("the sprite mask shaders did not compile on this OpenGL driver");
        return shader;
    }

    /// <summary>Begins stamping; call <see cref="SetCutoff"/> before each stamp.</summary>
    public void BeginStamping()
    {
        Raylib.BeginShaderMode(stamp);
        (boundCutoff, boundSoftness) = (float.NaN, float.NaN);
    }

    public void SetCutoff(float cutoff, float softness)
    {
        // Neighbouring masks with the same edge skip the flush and upload, and can stay in one
        // batch.
        if (cutoff == boundCutoff && softness == boundSoftness) return;
        // Stamps already queued were meant for the old edge.
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(stamp, cutoffLocation, cutoff, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(stamp, softnessLocation, softness, ShaderUniformDataType.Float);
        (boundCutoff, boundSoftness) = (cutoff, softness);
    }

    /// <summary>Starts drawing masked sprites against one mask texture; the batch must be empty.</summary>
    public void BeginMasked(Texture2D mask, bool visibleInside, Vector4 frameViewport)
    {
        // Uniforms are read when the batch is drawn, not when a quad is queued, so sprites still
        // waiting here would take on the new mask and side.
        Raylib.BeginShaderMode(masked);
        Raylib.SetShaderValue(masked, viewportLocation, frameViewport, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(masked, insideLocation, visibleInside ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValueTexture(masked, maskLocation, mask);
    }

    /// <summary>
    /// Frees only the two programs; the mask textures belong to their MaskLayer.
    /// </summary>
    public void Dispose()
    {
        Raylib.UnloadShader(stamp);
        Raylib.UnloadShader(masked);
    }
}
