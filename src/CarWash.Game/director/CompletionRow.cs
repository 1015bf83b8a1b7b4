using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>
/// One row of the director's completion check: which tool it watches, the fill above which the task
/// ends, what the end does beyond the common steps, and the chain's next step called by name.
/// </summary>
/// <param name="running">The watched tool's object while it runs, else null.</param>
/// <param name="threshold">The row fires when the bar's fill is above this.</param>
/// <param name="steps">Every director method the chain may go on with (checked at scene load); the first unless <see cref="pick"/> says otherwise.
/// Name a built step with <c>nameof</c>, a step not built yet through <see cref="PendingSteps"/>.</param>
sealed record CompletionRow(Func<GameController, GameObject?> running, float threshold, params string[] steps)
{
    /// <summary>Which of <see cref="steps"/> the chain goes on with, from the director's state.</summary>
    public Func<GameController, int> pick { get; init; } = _ => 0;
    public string nextStep(GameController d) => steps[pick(d)];

    public float delay { get; init; } = 1f;
    /// <summary>Where the bar's fill is tweened when the row fires.</summary>
    public float fillTo { get; init; } = 1f;
    /// <summary>The collider switched off when the row fires; null leaves every collider as it is.</summary>
    public Func<GameController, Collider2D?>? colliderOff { get; init; } = d => d.carOBJ_polygonCollider;
    public bool restrictsDrag { get; init; } = true;
    /// <summary>Whether the common steps hide the tool's bar; rows that hide it at a set point of their clean-up say false.</summary>
    public bool hidesToolBar { get; init; } = true;
    /// <summary>A further condition on the running tool (the brush's tyre flags).</summary>
    public Func<IDirectedTool?, bool>? alsoWhen { get; init; }
    /// <summary>The row's own steps: the tool's clean-up helpers and per-level extras.</summary>
    public Action<GameController, GameObject>? cleanUp { get; init; }

    /// <summary>A row for a drag tool, which runs while its object is active.</summary>
    public static CompletionRow Tool(Func<GameController, GameObject?> tool, float threshold, string nextStep) =>
        new(d => tool(d) is { activeInHierarchy: true } go ? go : null, threshold, nextStep);

    /// <summary>A row for aimed hoses, which run while their component is enabled.</summary>
    public static CompletionRow Hoses(Func<GameController, Component?> hoses, float threshold, params string[] steps) =>
        new(d => hoses(d) is { exists: true, enabled: true } c ? c.gameObject : null, threshold, steps);
}
