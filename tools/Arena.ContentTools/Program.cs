using Arena.ContentTools;

// Chores on the authored data under assets/, run by hand from the repository root:
//   dotnet run --project tools/Arena.ContentTools -- layout-trees assets/trees/*.json
//   dotnet run --project tools/Arena.ContentTools -- test-sound assets/audio/TestSound.wav
if (args.Length >= 2 && args[0] == "layout-trees")
{
    foreach (var path in args[1..])
    {
        TreeLayout.Rewrite(path);
        Console.WriteLine("laid out " + path);
    }

    return 0;
}

if (args.Length == 2 && args[0] == "test-sound")
{
    TestSoundWriter.Write(args[1]);
    Console.WriteLine("wrote " + args[1]);
    return 0;
}

Console.Error.WriteLine("usage: layout-trees <tree.json>... | test-sound <file.wav>");
return 1;
