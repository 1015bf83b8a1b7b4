using CarWash.Engine;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The pop of a part panel's new parts: a host rect over the car (placed as the car's own centre, so the
/// parts keep their places on it) whose animator, restarted on each applied pick, grows every new part in
/// about its own centre. The hidden options grow too, unseen.
/// </summary>
static class PartPop
{
    const string State = "part_pop";
    const float Seconds = 0.4f, From = 0.3f;

    public static RectTransform Host(Transform car, string kind) => GameObject.CreateUI($"{kind}_anim", car).rectTransform;

    /// <summary>The host's animator, over <paramref name="pieces"/>: the parts' own rects (below the host), each grown about its centre.</summary>
    public static Animator Animate(RectTransform host, IEnumerable<Transform> pieces)
    {
        var clip = new AnimationClip(State, Seconds);
        foreach (var piece in pieces) clip.UniformScale(PathBelow(host, piece), (0f, From, Ease.OutBack), (Seconds, 1f));
        return host.gameObject.AddComponent(new Animator()).AddState(State, clip);
    }

    static string PathBelow(Transform host, Transform piece)
    {
        var names = new List<string>();
        for (var t = piece; t != host; t = t.parent ?? throw new ArgumentException($"{piece.gameObject.name} is not below {host.gameObject.name}"))
            names.Insert(0, t.gameObject.name);
        return string.Join('/', names);
    }
}
