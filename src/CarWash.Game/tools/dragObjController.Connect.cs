using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>The auto-connect (scanner plug, headlight wires) and the tape strip's snap-back after each strip.</summary>
public sealed partial class dragObjController
{
    public const string ScannerPipeName = "scanner_pipe", WiringName = "WIRING";
    public const float ConnectSeconds = 0.3f, TapeRefillSeconds = 0.5f;
    /// <summary>Strips that complete the taping, and wires that make one headlight.</summary>
    public const int TapeStrips = 8, WiresPerHeadlight = 3;

    void AutoConnect()
    {
        if (name.Contains(ScannerPipeName))
        {
            scannerCollider?.SetActive(false);
            if (gameObject.GetComponent<BoxCollider2D>() is { } box) GameObject.Destroy(box);
        }
        isPlaced = true;
        transform.TweenLocalMove(destinationPoint, ConnectSeconds).OnComplete(Connected);
    }

    void Connected()
    {
        if (name.Contains(WiringName)) WireConnected();
        if (name.Contains(ScannerPipeName))
        {
            GameController_OBJ?.scannerPipePlugged();
            GameController_OBJ?.scannerPipeAttached();
            GameObject.Destroy(this);
        }
    }

    /// <summary>A headlight wire reached its socket; the third of a box completes that headlight, left first.</summary>
    void WireConnected()
    {
        if (transform.childCount > 0) transform.GetChild(0).gameObject.GetComponent<ParticleSystem>()?.Play();
        if (GameController_CarBurnt is not IWiringHost host) return;
        host.wiringFill.Land();
        if (Switches.soundOn) host.wireConnectingSound?.Play();
        host.wiring_connect_index += 1;
        var count = host.wiring_connect_index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (host.windowWiringBox is { activeSelf: true }) AnalyticsManager.ReportStep("headlights_applying", count + "_wire_left_wiring_box_connected");
        if (host.windowWiringBox_right is { activeSelf: true }) AnalyticsManager.ReportStep("headlights_applying", count + "_wire_right_wiring_box_connected");
        if (host.wiring_connect_index < WiresPerHeadlight) return;
        host.wiring_connect_index = 0;
        if (host.isLeftHeadlightDone) host.wiring_done_right_headlight();
        else
        {
            host.isLeftHeadlightDone = true;
            host.wiring_done_left_headlight();
        }
    }

    /// <summary>The tape tool laid one strip: it snaps back to its start, a new strip grows in the roll, and the eighth ends the taping.</summary>
    public void resetToStartPosAbruptly()
    {
        var host = GameController_CarBurnt as ITapingHost;
        host?.tapeFill.Land();
        isMouseDown = false;
        var roll = gameObject.GetComponent<Image>();
        if (roll != null) roll.fillAmount = 0f;
        if (colliderObj != null) colliderObj.enabled = false;
        isAbruptChange = true;
        Tweens.Kill(transform);
        transform.position = startPosition;
        transform.localScale = new Vector3(down_scale, down_scale, transform.localScale.Z);
        if (host != null) host.cheppiCount += 1;
        if (Switches.soundOn) host?.scotchTapeSound?.Play();
        if (roll != null) roll.TweenFillAmount(1f, TapeRefillSeconds).OnComplete(reset_isAbruptChange);
        else Tweens.Delay(TapeRefillSeconds, reset_isAbruptChange).SetTarget(transform);
    }

    /// <summary>After the roll has refilled: the tape can be used again, unless that was the last strip.</summary>
    public void reset_isAbruptChange()
    {
        if (GameController_CarBurnt is ITapingHost { cheppiCount: >= TapeStrips } host)
        {
            host.removeCheppiMachineFun();
            return;
        }
        isAbruptChange = false;
        if (colliderObj != null) colliderObj.enabled = true;
    }
}
