namespace Holdout.Game.Screens;

public sealed partial class FUILobbyCtrl
{
    public event Action? WheelTurned;

    public void showPointerPos() => WheelTurned?.Invoke();
}
