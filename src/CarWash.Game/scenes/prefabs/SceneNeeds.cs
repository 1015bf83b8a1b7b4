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
/// as your chain starts using a reference. A level with its own director adds that director's pieces with
/// <see cref="PiecesOf"/>, naming only the ones it can do without.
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

    /// <summary>
    /// Every scene piece of another director of the scene, or of one of its panels, reached by
    /// <paramref name="owner"/>: each public field or settable property of <typeparamref name="T"/> that holds an
    /// object, a component, a sprite or an array of them is a <see cref="FieldOf"/> need. That director only runs
    /// in its own scene, so all of them are needed, except the <paramref name="optional"/> ones (optional by
    /// design, or the chain's own state).
    /// </summary>
    public static IEnumerable<SceneNeed> PiecesOf<T>(string ownerName, Func<GameController, T?> owner, params string[] optional) where T : class =>
        PieceNames(typeof(T)).Except(optional).Select(name => FieldOf(ownerName, owner, name)).ToList();

    static IEnumerable<string> PieceNames(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        return type.GetFields(Declared).Where(f => !f.IsInitOnly && IsPiece(f.FieldType)).Select(f => f.Name)
            .Concat(type.GetProperties(Declared).Where(p => p.SetMethod?.IsPublic == true && IsPiece(p.PropertyType)).Select(p => p.Name));
    }

    static bool IsPiece(Type type) =>
        type.IsArray ? IsPiece(type.GetElementType()!) : type == typeof(GameObject) || type == typeof(Sprite) || typeof(Component).IsAssignableFrom(type);

    /// <summary>The task strip has at least <paramref name="count"/> fillers (the chain uses indexes up to count − 1).</summary>
    public static SceneNeed Fillers(int count) => new FillerNeed(count);

    /// <summary>Logs one error per missing reference (once, when many needs miss the same director); returns how many were logged.</summary>
    public static int Check(Runtime runtime, string sceneName, GameController director, IEnumerable<SceneNeed> needs)
    {
        var missing = needs.Select(need => need.Missing(director)).OfType<string>().Distinct().ToList();
        foreach (var what in missing) runtime.log.Write(LogLevel.Error, $"{sceneName}: {what}");
        return missing.Count;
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
            // A piece of another director is named through it, so the error says whose field is missing.
            var label = owner == null ? name : $"{ownerName}.{name}";
            return value switch
            {
                null => $"{label} is not set",
                GameObject { exists: false } or Component { exists: false } => $"{label} is destroyed",
                ICollection { Count: 0 } => $"{label} is empty",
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
