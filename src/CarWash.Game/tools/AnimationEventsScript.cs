using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>Receives the events placed in a scene's animations: a pulse with the stars' sound, the wash-it button, the screen shake.</summary>
public sealed class AnimationEventsScript : GameBehaviour
{
    public GameController? gameController_OBJ;
    public SoundSource? starsSound;

    public void startVibrate()
    {
        Haptics.Pulse();
        if (Switches.soundOn) starsSound?.Play();
    }

    public void showWashItBtn() => gameController_OBJ?.showWashItBtn();

    public void shakeTheScreen() => gameController_OBJ?.bg_shake_effect_fun();
}
