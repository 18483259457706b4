/*
 * Plays the game by enumerating its frames; an exception shows a message box, whose result becomes
 * the exit code.
 */
using Holdout.Desktop.Hosting;

try
{
    foreach (var _ in GameLoop.Frames())
    {
        // Each step plays a frame.
    }

    return 0;
}
catch (StartupException failure)
{
    return ErrorBox.Show(failure.Message);
}
catch (Exception failure)
{
    return ErrorBox.Show($"The game cannot run: {failure.GetBaseException().Message}");
}
