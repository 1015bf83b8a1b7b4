using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>The scanner's plug reaching its hole: the switch comes alive, red, waiting for its tap.</summary>
public partial class GameController
{
    public static readonly Color ScannerOffColor = new(1f, 0f, 0f, 1f), ScannerOnColor = new(0f, 1f, 0f, 1f);

    public GameObject? scannerTutorial, scannerBtnIndicator;
    public Button? scannerBtn;
    /// <summary>The switch's state is its colour: red off, green on.</summary>
    public Image? scannerSwitchImage;
    public ParticleSystem? switchParticles, scanAttachParticles;
    public SoundSource? scannerAttachSound;

    /// <summary>The plug is in: the step event and a pulse.</summary>
    public void scannerPipePlugged()
    {
        AnalyticsManager.ReportStep("scanner_working", "scanner_pipe_plugged");
        Haptics.Pulse();
    }

    /// <summary>The plug has settled in its hole: sparks, its sound, and the switch ready (red) with its hint.</summary>
    public void scannerPipeAttached()
    {
        scanAttachParticles?.Play();
        PLAY_MY_SOUND(scannerAttachSound);
        if (scannerBtn != null) scannerBtn.interactable = true;
        scannerBtnIndicator?.SetActive(true);
        if (scannerSwitchImage != null) scannerSwitchImage.color = ScannerOffColor;
        switchParticles?.Play();
    }
}
