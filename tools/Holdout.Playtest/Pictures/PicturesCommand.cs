/*
 * Gathers the pictures of the discovered IPictureSubject types, keeps those whose names hold the
 * filter, then poses and saves them one after another through one shared OffscreenView. Take turns
 * an exception into false, so Run can finish the list before it throws once with the failed names.
 */
namespace Holdout.Playtest;

/// <summary>Writes a PNG of every subject whose name holds the filter. One that fails does not stop the others.</summary>
sealed class PicturesCommand : ICommand
{
    public string Name => "pictures";

    public string Usage => "DIR [FILTER]";

    public void Run(Arguments arguments)
    {
        var folder = arguments.Word(0) ?? throw new PlaytestException($"Usage: {Name} {Usage}");
        var filter = arguments.Word(1) ?? "";
        var wanted = Discover.All<IPictureSubject>()
            .SelectMany(subject => subject.Pictures)
            .Where(picture => picture.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (wanted.Count == 0)
            throw new PlaytestException($"No picture has \"{filter}\" in its name.");

        Directory.CreateDirectory(folder);
        using var view = new OffscreenView(arguments.Size);
        // ToList runs the lazy query here, once; otherwise Count and the message below would take
        // the pictures again.
        var failed = wanted.Where(picture => !Take(picture, arguments.Setup, view, folder)).ToList();
        if (failed.Count > 0)
            throw new PlaytestException($"failed: {string.Join(' ', failed.Select(picture => picture.Name))}");
    }

    static bool Take(Picture picture, TestSetup setup, OffscreenView view, string folder)
    {
        var path = Path.Combine(folder, $"{picture.Name}.png");
        try
        {
            // The posed game must live until Save has drawn it, and is disposed even when Save
            // throws.
            using (picture.Pose(setup))
                view.Save(path);
            Console.WriteLine($"picture: {path}");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{picture.Name}: {failure}");
            return false;
        }
    }
}
