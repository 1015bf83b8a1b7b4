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
    public static SceneNeed Field(string name) => new FieldNeed(name, null, "the level director");

    /// <summary>
    /// The field <paramref name="name"/> of another director of the scene (the food truck's, the burnt
    /// car's), reached from the level director by <paramref name="owner"/>, holds a live object.
    /// </summary>
    public static SceneNeed FieldOf(string ownerName, Func<GameController, object?> owner, string name) => new FieldNeed(name, owner, ownerName);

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

    sealed record FieldNeed(string name, Func<GameController, object?>? owner, string ownerName) : SceneNeed
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public override string? Missing(GameController director)
        {
            var target = owner == null ? director : owner(director);
            if (target == null) return $"{ownerName} is not set";
            var type = target.GetType();
            object? value;
            if (type.GetField(name, Members) is { } field) value = field.GetValue(target);
            else if (type.GetProperty(name, Members) is { } property) value = property.GetValue(target);
            else return $"{name} is not a field of {ownerName}";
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
