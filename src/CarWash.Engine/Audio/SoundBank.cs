using System.Collections.ObjectModel;

namespace CarWash.Engine;

/// <summary>
/// Every sound in the game, synthesised instead of shipped as files. Synthesis never holds up the start:
/// the clips are made one after another on a worker thread in the background (the music tunes are the
/// slowest and go first), and a clip wanted before the worker got to it is made on first use. One worker,
/// not one per core: every recipe's scratch buffers at once added some 50 MB to the game's peak memory.
/// </summary>
public static class SoundBank
{
    static readonly (string name, Func<float[]> build)[] Recipes =
    {
        (SoundNames.MusicGarage, GarageTune.Render),
        (SoundNames.MusicChill, ChillTune.Render),

        (SoundNames.Click, UiSounds.Click),
        (SoundNames.Scroller, UiSounds.Scroller),
        (SoundNames.PanelShow, UiSounds.PanelShow),
        (SoundNames.PanelClose, UiSounds.PanelClose),
        (SoundNames.Zoom, UiSounds.Zoom),
        (SoundNames.Pop, UiSounds.Pop),
        (SoundNames.Error, UiSounds.Error),
        (SoundNames.Unlock, UiSounds.Unlock),

        (SoundNames.WaterJet, WaterSounds.WaterJet),
        (SoundNames.WaterJetStrong, WaterSounds.WaterJetStrong),
        (SoundNames.WaterJetSoft, WaterSounds.WaterJetSoft),
        (SoundNames.SoapSpray, WaterSounds.SoapSpray),
        (SoundNames.SpongeSqueak, WaterSounds.SpongeSqueak),
        (SoundNames.Brush, WaterSounds.Brush),

        (SoundNames.EngineStart, VehicleSounds.EngineStart),
        (SoundNames.EngineIdle, VehicleSounds.EngineIdle),
        (SoundNames.EngineDrive, VehicleSounds.EngineDrive),
        (SoundNames.Horn, VehicleSounds.Horn),
        (SoundNames.HydraulicUp, VehicleSounds.HydraulicUp),
        (SoundNames.HydraulicDown, VehicleSounds.HydraulicDown),
        (SoundNames.Siren, VehicleSounds.Siren),

        (SoundNames.Hammer, ToolSounds.Hammer),
        (SoundNames.FireCrackle, FireSounds.FireCrackle),
        (SoundNames.Snip, FireSounds.Snip),
        (SoundNames.Glass, ToolSounds.Glass),
        (SoundNames.Drill, ToolSounds.Drill),
        (SoundNames.SprayPaint, ToolSounds.SprayPaint),
        (SoundNames.AirPump, ToolSounds.AirPump),
        (SoundNames.Dryer, ToolSounds.Dryer),
        (SoundNames.HeatGun, RepairSounds.HeatGun),
        (SoundNames.DentPop, RepairSounds.DentPop),
        (SoundNames.DentCreak, RepairSounds.DentCreak),
        (SoundNames.FillerSpread, RepairSounds.FillerSpread),
        (SoundNames.Sander, RepairSounds.Sander),
        (SoundNames.Polisher, RepairSounds.Polisher),

        (SoundNames.ChainSaw, FitOutSounds.ChainSaw),
        (SoundNames.DoorOpen, FitOutSounds.DoorOpen),
        (SoundNames.DoorClose, FitOutSounds.DoorClose),
        (SoundNames.LightSwitch, FitOutSounds.LightSwitch),
        (SoundNames.Clunk, FitOutSounds.Clunk),
        (SoundNames.DoorSwing, AmbulanceSounds.DoorSwing),
        (SoundNames.StretcherRoll, AmbulanceSounds.StretcherRoll),
        (SoundNames.CylinderClank, AmbulanceSounds.CylinderClank),

        (SoundNames.Coins, RewardSounds.Coins),
        (SoundNames.CoinSingle, RewardSounds.CoinSingle),
        (SoundNames.Sparkle, RewardSounds.Sparkle),
        (SoundNames.TaskComplete, RewardSounds.TaskComplete),
        (SoundNames.LevelComplete, RewardSounds.LevelComplete),
    };

    /// <summary>The names of every clip the bank makes.</summary>
    public static IEnumerable<string> names => Recipes.Select(r => r.name);

    /// <summary>Every clip, at once, with its synthesis started in the background. The samples are identical
    /// on every call and every machine, whichever thread makes them.</summary>
    public static IReadOnlyDictionary<string, AudioClip> BuildAll()
    {
        var clips = Recipes.Select(r => new AudioClip(r.name, r.build)).ToArray();
        // Reading a clip's samples synthesises it; a clip already made or being made is skipped or waited for.
        Task.Run(() =>
        {
            foreach (var clip in clips) _ = clip.samples;
        });
        return new ReadOnlyDictionary<string, AudioClip>(clips.ToDictionary(c => c.name));
    }

    /// <summary>Writes every clip as "name.wav" into <paramref name="directory"/> so they can be auditioned; returns the files written.</summary>
    public static IReadOnlyList<string> ExportAll(string directory)
    {
        Directory.CreateDirectory(directory);
        var paths = new List<string>();
        foreach (var clip in BuildAll().Values)
        {
            var path = Path.Combine(directory, clip.name + ".wav");
            WavWriter.Write(clip, path);
            paths.Add(path);
        }
        return paths;
    }
}
