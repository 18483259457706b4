namespace Holdout.Engine.Rendering;

/// <summary>
/// Where a mesh's plainer version stands. It is made once, whoever draws the mesh and however often the drawing forgets it,
/// and kept as long as the mesh; one that could not be made is never tried again, and the mesh is drawn in full for good.
/// </summary>
public sealed class PlainVersion
{
    const int Unmade = 0;
    const int Making = 1;
    const int Made = 2;
    const int Failed = 3;

    int isAsked;
    volatile int state;
    int[] indices = [];
    Exception? failure;

    /// <summary>Whether it has been made, or has failed; either way it is settled for good.</summary>
    public bool IsSettled => state is Made or Failed;

    /// <summary>The plainer triangles, once they are made; none before, or after a failure.</summary>
    public ReadOnlySpan<int> Indices => state == Made ? indices : [];

    /// <summary>True for the first caller alone, who is then to see that it is made.</summary>
    public bool Ask() => Interlocked.Exchange(ref isAsked, 1) == 0;

    /// <summary>
    /// Makes it unless it is made, and waits if another thread is making it. A failure is kept, to be told once, and the
    /// mesh stays as it is.
    /// </summary>
    public void Make(Mesh mesh, Func<Mesh, int[]> simplify)
    {
        if (Interlocked.CompareExchange(ref state, Making, Unmade) != Unmade)
        {
            for (var spin = new SpinWait(); !IsSettled; spin.SpinOnce())
            {
            }

            return;
        }

        try
        {
            indices = simplify(mesh);
            state = Made;
        }
        catch (Exception exception)
        {
            failure = exception;
            state = Failed;
        }
    }

    /// <summary>Why it could not be made, to the first caller that asks after the failure; null to every other.</summary>
    public Exception? TakeFailure() => state == Failed ? Interlocked.Exchange(ref failure, null) : null;
}
