/*
 * Runs the build step that the first argument names, sealing tables or writing UI bindings. The
 * exit code is 0 for success, 1 for mistakes or a failure, and 2 for wrong usage.
 */
using Holdout.Build;
using Holdout.Build.Bindings;

try
{
    switch (args)
    {
        case ["seal", var tables, var output, var key]:
            TableSealer.SealAll(tables, output, key);
            return 0;
        case ["bind", var content, var output]:
            var mistakes = BindingGenerator.Run(Path.GetFullPath(content), output);
            // Prints every mistake, so one build shows them all.
            mistakes.ForEach(Console.Error.WriteLine);
            return mistakes.Count == 0 ? 0 : 1;
        default:
            Console.Error.WriteLine("usage: Holdout.Build seal TABLE_FOLDER OUTPUT_FOLDER KEY | bind CONTENT_FOLDER OUTPUT_FILE");
            return 2;
    }
}
catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
{
    Console.Error.WriteLine($"Holdout.Build: error: {error.Message}");
    return 1;
}
