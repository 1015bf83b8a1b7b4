using CarWash.Game.Director;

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

    /// <summary>step names, the fault expected (null: none)</summary>
    public static TheoryData<string, string?> Steps => new()
    {
        { nameof(GameController.stopSoapToolFunctionality_startWashing), null },
        { "moveCarForRepairingIntoScene", null },
        { "stopSoapToolFunctionalty_startWashing", "step 'stopSoapToolFunctionalty_startWashing' is not a method of GameController and not on the pending steps" },
        // A method that takes arguments cannot be called by name.
        { nameof(GameController.PLAY_MY_SOUND), "step 'PLAY_MY_SOUND' is not a method" },
    };

    [Theory, MemberData(nameof(Steps))]
    public void StepResolvesOnTheDirectorOrIsPendingElseItIsAFault(string step, string? fault)
    {
        var faults = ChainSteps.FaultsAgainst(pending, typeof(GameController), [step]).ToList();
        if (fault == null) Assert.Empty(faults);
        else Assert.Contains(faults, f => f.StartsWith(fault));
    }

    [Fact]
    public void BuiltStepStillOnThePendingListIsAFault()
    {
        var faults = ChainSteps.FaultsAgainst(pending, typeof(GameController), [], typeof(DirectorWithAPendingStepBuilt));
        Assert.Equal(["step 'moveCarForRepairingIntoScene' is built on DirectorWithAPendingStepBuilt but still on the pending steps"], faults);
    }

    [Fact]
    public void NoPendingStepIsBuiltOnTheGame()
    {
        Assert.Empty(ChainSteps.Faults(typeof(GameController), PendingSteps.names));
    }
}
