namespace Kelm.Game.Investors;

/// <summary>What the menu badge remembers until the game closes.</summary>
public sealed class InvestorAlertInfo
{
    public bool IsAlertShowedInSession { get; private set; }
    public double CountOfSecuritiesToShowNextAlert { get; private set; }

    public void SetAlertShowedInSession(bool value) => IsAlertShowedInSession = value;

    public void SetCountOfSecuritiesToShowNextAlert(double count) => CountOfSecuritiesToShowNextAlert = count;
}
