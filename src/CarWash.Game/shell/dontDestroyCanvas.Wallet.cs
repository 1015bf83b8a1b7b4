using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>The bucks wallet. The balance only grows: level rewards and shop grants add to it, nothing spends.</summary>
public sealed partial class dontDestroyCanvas
{
    /// <summary>The balance; a damaged or hand-edited balance below zero reads as zero.</summary>
    public int getMyCurrentBucks() => Math.Max(0, PlayerPrefs.GetInt(PrefKeys.CurrentBucks));

    /// <summary>Adds <see cref="numberOfBucks"/>; the shop invokes it by name after a grant.</summary>
    public void updateMyBucks() => updateMyBucks_withParameter(numberOfBucks);

    /// <summary>Adds <paramref name="bucks_temp"/> to the balance and shows it.</summary>
    public void updateMyBucks_withParameter(int bucks_temp)
    {
        // A grant that is not positive (such as the unset pack amount, -1) would lower the balance.
        if (bucks_temp <= 0)
        {
            runtime.log.Write(LogLevel.Warning, $"ignored a grant of {bucks_temp} bucks: grants must be positive");
            return;
        }
        var balance = (int)Math.Min((long)getMyCurrentBucks() + bucks_temp, int.MaxValue);
        ShowBucks(balance);
        PlayerPrefs.SetInt(PrefKeys.CurrentBucks, balance);
    }

    void ShowBucks(int balance)
    {
        if (bucksText != null) bucksText.text = balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
