using Holdout.Build;

try
{
    switch (args)
    {
        case ["seal", var tables, var output, var key]:
            TableSealer.SealAll(tables, output, key);
            return 0;
        default:
            Console.Error.WriteLine("usage: Holdout.Build seal TABLE_FOLDER OUTPUT_FOLDER KEY");
            return 2;
    }
}
catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
{
    Console.Error.WriteLine($"Holdout.Build: error: {error.Message}");
    return 1;
}
