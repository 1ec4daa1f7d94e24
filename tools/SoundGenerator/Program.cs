/*
 * Renders the chosen jobs and writes each recording as an Ogg file under the folder in args[0].
 * Filling the job table reads the Piece properties, so the notation of Menu, Mill, Doom and Ending
 * is parsed even when only effects are wanted, and a bar of the wrong length there stops the run
 * before anything is written.
 */
using LanternPost.SoundGenerator;
using LanternPost.SoundGenerator.Foley;
using LanternPost.SoundGenerator.Score;
using LanternPost.SoundGenerator.Signals;

if (args.Length is not (1 or 2) || args.Length == 2 && args[1] is not ("music" or "loops" or "effects"))
{
    Console.Error.WriteLine("usage: dotnet run --project tools/SoundGenerator -- content/sound [music|loops|effects]");
    return 1;
}

(string Folder, Func<IEnumerable<Recording>> Record)[] jobs =
[
    ("music", Menu.Piece.Record),
    ("music", Village.Piece.Record),
    ("music", Mill.Piece.Record),
    ("music", Ridge.Piece.Record),
    ("music", RiddleTable.Piece.Record),
    ("music", Doom.Piece.Record),
    ("music", Ending.Piece.Record),
    ("loops", Loops.Record),
    ("effects", Effects.Record),
];

// Jobs run side by side and several share a folder, so their recordings need names that differ
// across jobs.
Parallel.ForEach(jobs.Where(job => args.Length == 1 || job.Folder == args[1]), new() { MaxDegreeOfParallelism = 4 }, job =>
{
    string folder = Directory.CreateDirectory(Path.Combine(args[0], job.Folder)).FullName;
    foreach (var (name, channels) in job.Record())
    {
        OggFile.Write(Path.Combine(folder, name + ".ogg"), channels);
        double seconds = channels[0].Length / (double)Signal.Rate;
        Console.WriteLine($"{job.Folder + "/" + name,-32} {seconds,6:F2} s   peak {Loudness.Peak(channels),5:F1} dB");
    }
});
return 0;
