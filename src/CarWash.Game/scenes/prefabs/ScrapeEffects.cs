using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The scrape's sound and flecks, on while the scrapper's animation runs (the finger holds it) and off
/// while it waits. A fixed-path tool plays no drag sound or particles of its own, so the scene gives them.
/// </summary>
public sealed class ScrapeEffects : GameBehaviour
{
    public Animator? scrape;
    public SoundSource? sound;
    public ParticleSystem? flecks;

    protected override void LateUpdate()
    {
        var scraping = scrape is { enabled: true };
        if (sound != null)
        {
            var audible = scraping && Switches.soundOn;
            if (audible && !sound.isPlaying) sound.Play();
            else if (!audible && sound.isPlaying) sound.Stop();
        }
        if (flecks != null)
        {
            if (scraping && !flecks.isPlaying) flecks.Play();
            else if (!scraping && flecks.isPlaying) flecks.Stop();
        }
    }
}
