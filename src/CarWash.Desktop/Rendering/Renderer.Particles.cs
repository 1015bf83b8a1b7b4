using CarWash.Engine;

namespace CarWash.Desktop;

public sealed partial class Renderer
{
    /// <summary>Each live particle as a square of its size, turned by its rotation, with the system's sprite
    /// or a soft dot; additive systems brighten what is below them.</summary>
    void DrawParticles(ParticleSystem system, Engine.Color tint)
    {
        var particles = system.particles;
        if (particles.IsEmpty) return;
        var texture = softDot.Id;
        var uv = UvRect.full;
        if (system.sprite is { } sprite)
        {
            texture = textures.Get(sprite.texture);
            uv = UvRect.Of(sprite);
        }
        state.Use(system.blendAdditive ? DrawMaterial.additiveBlend : DrawMaterial.normal);
        foreach (ref readonly var p in particles)
        {
            var half = p.size / 2f;
            var toPixels = Matrix3x2.CreateRotation(p.rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(p.position.X, p.position.Y) * screen.worldToPixels;
            Painter.Quad(texture, new Rect(-half, -half, p.size, p.size), uv, toPixels, p.color * tint);
        }
    }
}
