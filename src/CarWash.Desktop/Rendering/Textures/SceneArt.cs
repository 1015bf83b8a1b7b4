using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>The textures what is active in the persistent scene and the active scene shows: sprites, images,
/// particles and masks. What a freshly loaded scene's first frame will draw, before it draws.</summary>
static class SceneArt
{
    public static HashSet<Engine.Texture> Shown(SceneManager scenes)
    {
        var found = new HashSet<Engine.Texture>(ReferenceEqualityComparer.Instance);
        foreach (var root in scenes.persistentScene.rootObjects.Concat(scenes.activeScene.rootObjects))
            Collect(root.transform, found);
        return found;
    }

    static void Collect(Transform t, HashSet<Engine.Texture> found)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        foreach (var c in go.allComponents)
        {
            var sprite = c switch
            {
                SpriteRenderer r => r.sprite,
                Engine.Image i => i.sprite,
                ParticleSystem p => p.sprite,
                SpriteMask m => m.sprite,
                _ => null,
            };
            if (sprite?.texture is { } texture) found.Add(texture);
        }
        foreach (var child in t.children) Collect(child, found);
    }
}
