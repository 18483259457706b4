using Holdout.Engine.Widgets;

namespace Holdout.Build.Bindings;

/// <summary>Checks the UI files by building every component, and writes their typed classes.</summary>
static class BindingGenerator
{
    /// <summary>Returns the mistakes it found; the output is written only if there are none.</summary>
    public static List<string> Run(string contentFolder, string outputFile)
    {
        try
        {
            var library = new UiLibrary(contentFolder);
            var mistakes = Check(library, contentFolder);
            if (mistakes.Count == 0)
                WriteIfChanged(outputFile, BindingWriter.Write(library.Packages));
            return mistakes;
        }
        catch (UiFormatException mistake)
        {
            return [mistake.Message];
        }
    }

    static List<string> Check(UiLibrary library, string contentFolder)
    {
        var pictures = Directory.GetFiles(Path.Combine(contentFolder, "pictures"), "*.svg", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        var packages = new UiPackages { PictureExists = pictures.Contains };
        foreach (var package in library.Packages)
            packages.Add(package);

        var mistakes = new List<string>();
        foreach (var component in library.Packages.SelectMany(package => package.Components.Values))
        {
            try
            {
                packages.Create(component.Package.Name, component.Name);
            }
            catch (UiFormatException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        }

        return [.. mistakes.Distinct()];
    }

    /// <summary>A change of layout alone leaves the file as it is, so that nothing has to be compiled again.</summary>
    static void WriteIfChanged(string file, string text)
    {
        if (!File.Exists(file) || File.ReadAllText(file) != text)
            File.WriteAllText(file, text);
    }
}
