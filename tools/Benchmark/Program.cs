/*
 * Runs the benchmark in one of two roles, chosen by the arguments: a folder with optional scenario
 * names runs the trials and prints their report, while the scenario option plays a single scenario
 * from a recording in this process.
 */
using LanternPost.Benchmark;
using LanternPost.Benchmark.Scenarios;

// Each scenario gets a process of its own, so that none inherits another's memory, compiled code or shaders.
switch (args)
{
    case [Trials.ScenarioOption, var scenario, var folder]:
        Play(scenario, new Recording(folder));
        return 0;
    // All holds for an empty list, so a folder alone passes and runs every name; one unknown name
    // drops to the usage text.
    case [var folder, .. var chosen] when chosen.All(Trials.Names.Contains):
        Report.Print(new Trials(folder).Run(chosen is [] ? Trials.Names : chosen));
        return 0;
    default:
        Console.Error.WriteLine($"Usage: ./bench [{string.Join("] [", Trials.Names)}]");
        return 1;
}

static void Play(string scenario, Recording recording)
{
    Action<Recording> play = scenario switch
    {
        "floor-start" => static _ => Floor.Start(),
        "floor" => static _ => Floor.Frames(),
        "start" => Startup.Run,
        "map" => BusiestMap.Run,
        "idle" => Idle.Run,
        "playthrough" => Playthrough.Run,
        "rounds" => Rounds.Run,
        _ => throw new ArgumentException($"There is no scenario called '{scenario}'."),
    };
    play(recording);
}
