using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>What the splash runs once the privacy policy counts as accepted.</summary>
public abstract class SplashCallback : GameBehaviour
{
    public virtual void OnPolicyAccepted() { }
}
