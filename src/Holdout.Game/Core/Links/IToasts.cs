namespace Holdout.Game.Core;

/// <summary>Shows a short message over whatever is on screen.</summary>
public interface IToasts
{
    void ShowTips(string msg);
}
