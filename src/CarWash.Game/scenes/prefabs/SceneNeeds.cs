using System.Collections;
using System.Reflection;
using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// One reference a level's chain takes from its scene: a director field that must be set (a tool, a
/// strip, a panel, a sound) or a number of task fillers. Checked when the scene loads; a missing one is an
/// error naming the scene and the field.
///
/// To declare your level's list, set <see cref="LevelSetup.needs"/> in its scene file, e.g.
/// <c>needs = [SceneNeed.Fillers(9), SceneNeed.Field(nameof(GameController.HeatGunTool))]</c>, and add to it
/// as your chain starts using a reference.
/// </summary>
public abstract record SceneNeed
{
    /// <summary>What is missing from the built scene, or null when it has what is needed.</summary>
    public abstract string? Missing(GameController director);

    /// <summary>The director field (or property) <paramref name="name"/> holds a live object; an array must not be empty.</summary>
    public static SceneNeed Field(string name) => new FieldNeed(name);

    /// <summary>The task strip has at least <paramref name="count"/> fillers (the chain uses indexes up to count − 1).</summary>
    public static SceneNeed Fillers(int count) => new FillerNeed(count);

    /// <summary>Logs one error per missing reference; returns how many were missing.</summary>
    public static int Check(Runtime runtime, string sceneName, GameController director, IEnumerable<SceneNeed> needs)
    {
        var missing = 0;
        foreach (var need in needs)
            if (need.Missing(director) is { } what)
            {
                runtime.log.Write(LogLevel.Error, $"{sceneName}: {what}");
                missing++;
            }
        return missing;
    }

    sealed record FieldNeed(string name) : SceneNeed
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public override string? Missing(GameController director)
        {
            var type = typeof(GameController);
            object? value;
            if (type.GetField(name, Members) is { } field) value = field.GetValue(director);
            else if (type.GetProperty(name, Members) is { } property) value = property.GetValue(director);
            else return $"{name} is not a field of the level director";
            return value switch
            {
                null => $"{name} is not set",
                GameObject { exists: false } or Component { exists: false } => $"{name} is destroyed",
                ICollection { Count: 0 } => $"{name} is empty",
                _ => null,
            };
        }
    }

    sealed record FillerNeed(int count) : SceneNeed
    {
        public override string? Missing(GameController director) =>
            director.tasksFillers.Length >= count ? null
                : $"{nameof(GameController.tasksFillers)} has {director.tasksFillers.Length} fillers, the chain uses {count}";
    }
}
