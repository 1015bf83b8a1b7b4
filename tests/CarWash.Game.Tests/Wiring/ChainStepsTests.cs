using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Wiring;

public class ChainStepsTests
{
    /// <summary>A pending list as it stands while a chain is being built; the game's own is empty once every chain is.</summary>
    static readonly IReadOnlySet<string> pending = new HashSet<string> { "moveCarForRepairingIntoScene" };

    /// <summary>A level director on which a step still on the pending list has been built.</summary>
    sealed class DirectorWithAPendingStepBuilt : GameController
    {
        public void moveCarForRepairingIntoScene() { }
    }

    /// <summary>A level's own director beside the shared one, with one step.</summary>
    sealed class OwnDirector : GameBehaviour
    {
        public void unhookTheCar() { }
    }

    /// <summary>director the step is called on, step name, the fault expected (null: none)</summary>
    public static TheoryData<Type, string, string?> Steps => new()
    {
        { typeof(GameController), nameof(GameController.stopSoapToolFunctionality_startWashing), null },
        { typeof(GameController), "moveCarForRepairingIntoScene", null },
        { typeof(GameController), "stopSoapToolFunctionalty_startWashing", "step 'stopSoapToolFunctionalty_startWashing' is not a method of GameController and not on the pending steps" },
        // A method that takes arguments cannot be called by name.
        { typeof(GameController), nameof(GameController.PLAY_MY_SOUND), "step 'PLAY_MY_SOUND' is not a method" },
        { typeof(OwnDirector), nameof(OwnDirector.unhookTheCar), null },
        // A step of the shared director does not resolve on a level's own.
        { typeof(OwnDirector), nameof(GameController.stopSoapToolFunctionality_startWashing), "step 'stopSoapToolFunctionality_startWashing' is not a method of OwnDirector and not on the pending steps" },
    };

    [Theory, MemberData(nameof(Steps))]
    public void StepResolvesOnTheDirectorItIsCalledOnOrIsPendingElseItIsAFault(Type director, string step, string? fault)
    {
        var faults = ChainSteps.FaultsAgainst(pending, new ChainSteps.On(typeof(GameController), []), new ChainSteps.On(director, [step])).ToList();
        if (fault == null) Assert.Empty(faults);
        else Assert.Contains(faults, f => f.StartsWith(fault));
    }

    [Fact]
    public void BuiltStepStillOnThePendingListIsAFault()
    {
        var faults = ChainSteps.FaultsAgainst(pending, new ChainSteps.On(typeof(GameController), []), new ChainSteps.On(typeof(DirectorWithAPendingStepBuilt), []));
        Assert.Equal(["step 'moveCarForRepairingIntoScene' is built on DirectorWithAPendingStepBuilt but still on the pending steps"], faults);
    }

    [Fact]
    public void NoPendingStepIsBuiltOnAnyDirector()
    {
        Assert.Empty(ChainSteps.Faults(new ChainSteps.On(typeof(GameController), PendingSteps.names),
            new ChainSteps.On(typeof(GameController_Lvl11), []), new ChainSteps.On(typeof(GameController_Lvl12_CarBurnt), [])));
    }

    [Fact]
    public void EveryRewardedUnlockCallbackIsBuiltOnTheBehaviourItIsCalledOn()
    {
        // A paid video always reaches its callback, on the level director, a level's own director, the drag tool or the unlock screen.
        Assert.All(RewardedDispatch.callbacks, c => Assert.True(ChainSteps.Exists(c.owner, c.callback), $"{c.owner.Name}.{c.callback}"));
    }
}
