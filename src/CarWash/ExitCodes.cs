namespace CarWash;

public static class ExitCodes
{
    public const int Ok = 0;
    public const int Failure = 1;
    public const int Usage = 2;
    /// <summary>The time limit ran out before the goal given on the command line was reached.</summary>
    public const int GoalNotReached = 3;
}
