namespace Holdout.Game.Screens;

public sealed partial class FUILobbyCtrl
{
    public event Action? ShopQuit;

    public void QuitShop() => ShopQuit?.Invoke();
}
