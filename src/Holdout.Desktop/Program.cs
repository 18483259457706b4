using Holdout.Desktop.Hosting;

try
{
    using var quit = new QuitSignal();
    using var folder = DataFolder.Claim(DataFolder.UsersPath);
    HeadStart.Begin();
    using var window = GameLoop.OpenWindow();
    GameLoop.Play(window, new DesktopHost(folder.Path), quit);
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
