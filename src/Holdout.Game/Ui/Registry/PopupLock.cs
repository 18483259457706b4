using Holdout.Engine.Widgets;

namespace Holdout.Game.Ui;

/// <summary>Makes the first click on a pop-up win: a locked one answers no touch, yet blocks what lies behind it.</summary>
public static class PopupLock
{
    const string ShieldName = "shield";

    extension(Container popup)
    {
        /// <summary>False if it was locked already.</summary>
        public bool Lock()
        {
            if (popup.IsDisposed || popup.GetChild(ShieldName) is not null)
                return false;

            popup.AddChild(new Graph { Name = ShieldName, Size = popup.Size, SortingOrder = int.MaxValue });
            return true;
        }

        public void Unlock() => popup.GetChild(ShieldName)?.Dispose();

        /// <summary>Locks it, plays its opening backwards and then runs <paramref name="closed"/>, unless it is locked.</summary>
        public void CloseOnce(Transition opening, Action closed)
        {
            if (popup.Lock())
                opening.PlayReverse(closed);
        }
    }
}
