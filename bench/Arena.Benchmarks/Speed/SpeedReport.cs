/*
 * Run works through window rounds, headless runs, whole fights and launches in that order, then
 * Print turns what was gathered into text. Each child's figures land in a RunSet under the names
 * the child reported, and Figures looks them up again by those same strings, so a renamed figure
 * must change on both sides. The launch step needs the headless results, because they say which
 * frame first shows the start window. A measurement that cannot run leaves its reason in a skip
 * field, which reaches the table instead of stopping the report. Progress goes to standard error
 * and the report to standard output, so the two can be separated.
 */
using System.Globalization;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// Runs every measurement of the speed table in fresh child processes, alternating the game's window
/// with a bare one so both see the same machine, and prints the table, then one verdict line per row.
/// Each window round also runs the game the other way about keeping a core free of the drivers'
/// threads, for the rows that show what the reservation does on the window's cores.
/// </summary>
internal sealed class SpeedReport
{
    private readonly int _runs;
    /// <summary>
    /// Applies to the window rounds only; headless runs, fights and launches are started without
    /// it. Null means no CPU list was given.
    /// </summary>
    private readonly string? _cores;
    private readonly bool _windowOnly;
    private readonly RunSet _window = new("window");
    private readonly RunSet _windowOtherWay = new("window, the reservation the other way");
    /// <summary>
    /// This set and the next hold no runs of their own: RunWindow files each successful game run
    /// here a second time, by what the run reported about its reserved core, whichever way it was
    /// asked for.
    /// </summary>
    private readonly RunSet _coreKept = new("window, a core kept free");
    private readonly RunSet _coreShared = new("window, no core kept free");
    private readonly RunSet _bare = new("bare window");
    private readonly RunSet _headless = new("headless");
    private readonly RunSet _fight = new("whole fight");
    /// <summary>
    /// Seconds per launch, successful launches only; Keep leaves failed ones out.
    /// </summary>
    private readonly List<double> _launchGame = new();
    private readonly List<double> _launchBare = new();
    /// <summary>
    /// A skip field holds the reason shown in the table, and null means the measurement was not
    /// skipped.
    /// </summary>
    private string? _windowSkipped;
    private string? _headlessSkipped;
    private string? _launchSkipped;

    public SpeedReport(int runs, string? cores, bool windowOnly)
    {
        _runs = runs;
        _cores = cores;
        _windowOnly = windowOnly;
    }

    /// <summary>
    /// Returns 0 even when runs failed or were skipped; failures show in the table and the notes,
    /// not in the exit code.
    /// </summary>
    public int Run()
    {
        // Read before any child starts, so the heading can set the machine's own load beside the
        // load left after the runs.
        var loadBefore = Load();
        Progress($"{_runs} runs of each measurement; load {loadBefore}");
        _windowSkipped = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "no display (DISPLAY is unset)" : null;
        // Stays null until a window run reports its choice, because the other way cannot be named
        // before the game's own way is known.
        bool? gameKeepsCore = null;
        for (var i = 0; i < _runs && _windowSkipped is null; i++)
        {
            // Every other round starts with the other way, so neither way always runs first.
            var otherFirst = i % 2 == 1 && gameKeepsCore is not null;
            Progress($"window run {i + 1}{OnCores}: the game as it decides and the other way about the reserved core, then a bare window");
            // With five runs, rounds 2 and 4 (i = 1 and 3) run the other way first, while rounds
            // 1, 3 and 5 run it after the game's own choice.
            if (otherFirst)
            {
                RunGameOtherWay(gameKeepsCore!.Value);
            }

            var game = RunWindow(_window, [SpeedCommand.Child, "window-game"]);
            // The first reported answer is kept for the remaining rounds. A run without the figure
            // leaves it null, so that round has no other-way run and the next round asks again.
            gameKeepsCore ??= game.Figures().TryGetValue("reserved", out var kept) ? kept > 0 : null;
            if (!otherFirst && gameKeepsCore is { } keeps)
            {
                RunGameOtherWay(keeps);
            }

            // Run in the same round and on the same cores as the game, since the frame-rate ratio
            // divides the two runs found at the same position in their lists.
            _bare.Add(ChildProcess.RunSelfOn(_cores, [SpeedCommand.Child, "window-bare"]));
        }

        // Both skip reasons must be set before Print, which reads them to mark the headless, fight
        // and launch rows.
        if (_windowOnly)
        {
            _headlessSkipped = "--window-only";
            _launchSkipped = _headlessSkipped;
            Print(loadBefore);
            return 0;
        }

        for (var i = 0; i < _runs; i++)
        {
            Progress($"headless run {i + 1}");
            _headless.Add(ChildProcess.RunSelf(SpeedCommand.Child, "headless"));
        }

        // Seeds are 1 up to the number of runs, so repeating the command fights the same set of
        // seeds.
        for (var i = 0; i < _runs; i++)
        {
            Progress($"whole fight {i + 1} (seed {i + 1})");
            _fight.Add(ChildProcess.RunSelf(SpeedCommand.Child, "fight", (i + 1).ToString(CultureInfo.InvariantCulture)));
        }

        // Must follow the headless loop, whose start_window_frames figure it reads.
        MeasureLaunches();
        Print(loadBefore);
        return 0;
    }

    private string OnCores => _cores is null ? string.Empty : $" on cores {_cores}";

    /// <summary>
    /// Takes the game's own choice and passes the opposite: a game that keeps a core is told to
    /// share them, and the reverse.
    /// </summary>
    private void RunGameOtherWay(bool gameKeepsCore) =>
        RunWindow(_windowOtherWay, [SpeedCommand.Child, "window-game", gameKeepsCore ? SpeedCommand.KeepCoresShared : SpeedCommand.ReserveCore]);

    private ChildProcess RunWindow(RunSet set, string[] args)
    {
        var run = ChildProcess.RunSelfOn(_cores, args);
        set.Add(run);
        // A failed run is counted only in the set it was started for. A successful run that
        // reports no reserved figure counts as shared.
        if (run.Failure is null)
        {
            (run.Figures().TryGetValue("reserved", out var kept) && kept > 0 ? _coreKept : _coreShared).Add(run);
        }

        return run;
    }

    private void MeasureLaunches()
    {
        var program = LaunchTimer.GameProgram(out _launchSkipped);
        // A reason given by the program lookup wins over the missing display.
        _launchSkipped ??= _windowSkipped;
        var frames = _headless.Values("start_window_frames");
        if (_launchSkipped is not null || program is null)
        {
            return;
        }

        if (frames.Count == 0)
        {
            _launchSkipped = "no headless run found the frame that shows the start window";
            return;
        }

        // The first headless run's frame serves for each launch, so the launches are timed to the
        // same point.
        var shownAt = (int)frames[0];
        for (var i = 0; i < _runs; i++)
        {
            Progress($"launch {i + 1}: the game's program to frame {shownAt}, then a bare window");
            Keep(_launchGame, LaunchTimer.Game(program, shownAt, out var gameFailure), gameFailure, "the game's program");
            Keep(_launchBare, LaunchTimer.Bare(out var bareFailure), bareFailure, "the bare window");
        }
    }

    private void Print(string loadBefore)
    {
        // Built once and used for both the table and the verdict lines, so the two cannot
        // disagree.
        var figures = Figures();
        Console.WriteLine();
        Console.WriteLine($"Ozzarn Arena speed, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {_runs} runs each, {Environment.ProcessorCount} cores, load before {loadBefore}, after {Load()}");
        Console.WriteLine($"The window rows ran on {WindowCores()}; the game {KeptHere()}.");
        Console.WriteLine();
        Console.WriteLine("| figure | median | min | must | goal | verdict |");
        Console.WriteLine("|---|---|---|---|---|---|");
        foreach (var (figure, details) in figures)
        {
            Console.WriteLine(figure.Missing is not null
                ? $"| {figure.Title} | – | – | {figure.MustText} | {figure.Goal} | skipped: {figure.Missing} |"
                : $"| {figure.Title} | {figure.Show(figure.Median)} | {figure.Show(figure.Min)} | {figure.MustText} | {figure.Goal} | {figure.Verdict} |");
            foreach (var detail in details)
            {
                // A detail with no runs gets dashes, so no median or minimum is asked of an empty
                // list. Its last three columns stay blank because details carry no verdict.
                Console.WriteLine(detail.Runs.Count == 0
                    ? $"| · {detail.Title} | – | – | | | |"
                    : $"| · {detail.Title} | {detail.Show(detail.Median)} | {detail.Show(detail.Min)} | | | |");
            }
        }

        Console.WriteLine();
        foreach (var note in Notes())
        {
            Console.WriteLine("note: " + note);
        }

        foreach (var (figure, _) in figures)
        {
            Console.WriteLine(figure.VerdictLine);
        }
    }

    /// <summary>
    /// Pairs each judged row with the unjudged details printed beneath it. The flag after the must
    /// value is false for the two rows where more is better, the frame-rate ratio and the fight's
    /// speed over real time.
    /// </summary>
    private List<(Figure Figure, List<Figure> Details)> Figures()
    {
        var fight = SpeedEngine.FightCount;
        // A skip reason comes first, then the last failure, so one failed window run is enough to
        // hand a reason to the rows that use this.
        var windowMissing = _windowSkipped ?? _window.Failure;
        // For example, 300 frames per second against a bare window's 1500 gives 0.2, which is
        // above the must of 0.15 but short of the 0.25 goal.
        var frameRatio = Ratio(_window.Values("fps"), _bare.Values("fps"));
        // Without a display the allocation row falls back to the headless runs, and its title says
        // where the figures came from.
        var allocSource = _windowSkipped is null ? _window : _headless;
        var allocWhere = _windowSkipped is null ? "in the window" : "headless";
        var windowLogic = new List<Figure>();
        var headlessLogic = new List<Figure>();
        // The count is part of the figure's name, as in logic_us.30, so these rows follow the
        // counts the children measure.
        foreach (var count in SpeedEngine.EnemyCounts)
        {
            windowLogic.Add(Detail($"logic per frame in the window, {count} enemies (µs; enemies up {Range(_window, "enemies." + count)})", "0.0", _window.Values("logic_us." + count)));
            headlessLogic.Add(Detail($"logic per frame headless, {count} enemies (µs; enemies up {Range(_headless, "enemies." + count)})", "0.0", _headless.Values("logic_us." + count)));
        }

        // The growth row divides by fixed names, logic_us.300 and logic_us.30, so those counts
        // must stay in SpeedEngine.EnemyCounts.
        return
        [
            (new Figure("frame-p99-ms", $"frame time p99 in the window, uncapped, {fight} enemies mid-fight (ms)", "0.00", 16.7, true, "< 10", _window.Values("p99_ms"), windowMissing),
                [Detail("frames over 16.7 ms (%)", "0.0", Percent(_window.Values("share_over"))), Detail("bare window's frame time p99 (ms)", "0.000", _bare.Values("p99_ms"))]),
            (new Figure("fps-ratio", $"uncapped frame rate, {fight} enemies, over a bare Raylib-cs window's", "0.000", 0.15, false, "0.25", frameRatio, windowMissing ?? _bare.Failure),
                [Detail("the game's frames per second", "0.0", _window.Values("fps")), Detail("the bare window's frames per second", "0.0", _bare.Values("fps")), .. CoreRows("fps", "frames per second", "0.0")]),
            (new Figure("logic-window-us", $"game logic per frame (all but drawing) in the window, {fight} enemies (µs)", "0.0", 100, true, "60; 15 headless", _window.Values("logic_us." + fight), windowMissing),
                [.. headlessLogic, .. windowLogic, .. CoreRows("logic_us." + fight, $"logic per frame, {fight} enemies (µs)", "0.0")]),
            (new Figure("alloc-bytes-per-frame", $"bytes allocated per steady frame {allocWhere}, {fight} enemies (mean)", "0.0", 0, true, "0", allocSource.Values("alloc_mean"), allocSource.Failure),
                [Detail("steady frames that allocate (%)", "0.0", Percent(allocSource.Values("alloc_share"))), Detail("headless: bytes per steady frame (mean)", "0.0", _headless.Values("alloc_mean")),
                 Detail("frames of spawns and deaths, left out", "0", allocSource.Values("alloc_unsteady_frames")), Detail("bytes per frame, those included (mean)", "0.0", allocSource.Values("alloc_mean_all"))]),
            (new Figure("logic-growth-30-to-300", "logic cost growth headless from 30 to 300 enemies (×)", "0.00", 11, true, "10", Ratio(_headless.Values("logic_us.300"), _headless.Values("logic_us.30")), _headlessSkipped ?? _headless.Failure),
                [Detail("from 30 to 100 enemies (×)", "0.00", Ratio(_headless.Values("logic_us.100"), _headless.Values("logic_us.30"))), Detail("in the window, from 30 to 300 (×)", "0.00", Ratio(_window.Values("logic_us.300"), _window.Values("logic_us.30")))]),
            (new Figure("fight-x-realtime", "whole 17-wave fight headless, scripted player, fresh process (× real time)", "0", 500, false, "1000", _fight.Values("x_realtime"), _headlessSkipped ?? _fight.Failure),
                [Detail("game seconds of the fight", "0", _fight.Values("game_s")), Detail("wall-clock seconds of the fight", "0.00", _fight.Values("wall_s"))]),
            (new Figure("launch-s", "launch to the start window drawn, the game's program (s)", "0.000", 0.7, true, "2× the bare window", _launchGame, _launchSkipped),
                [Detail("a bare Raylib-cs window's launch (s)", "0.000", _launchBare), Detail("the game's over the bare window's (×)", "0.00", Ratio(_launchGame, _launchBare))]),
        ];
    }

    // What the reserved core does where the window rows ran: the game's figure with one kept free of the drivers' threads and without.
    private Figure[] CoreRows(string name, string what, string format)
    {
        var cores = $"on {Range(_window, "cores")} cores";
        // Both sets mix the game's own runs with the other-way runs, so each is normally filled
        // even though the game itself chooses one way.
        var kept = _coreKept.Values(name);
        var shared = _coreShared.Values(name);
        return
        [
            Detail($"{cores}, a core kept free of the drivers' threads: {what}", format, kept),
            Detail($"{cores}, no core kept free: {what}", format, shared),
            Detail($"{cores}, kept over not kept (×)", "0.000", Ratio(kept, shared)),
        ];
    }

    private string WindowCores() => _cores is null
        ? $"every core the command may use ({Range(_window, "cores")})"
        : $"cores {_cores} ({Range(_window, "cores")})";

    /// <summary>
    /// Speaks only of the runs where the game decided for itself. The empty case is tested first
    /// because TrueForAll is true of an empty list.
    /// </summary>
    private string KeptHere()
    {
        var kept = _window.Values("reserved");
        return kept.Count == 0 ? "reported no window run"
            : kept.TrueForAll(k => k > 0) ? "kept a core free of the drivers' threads"
            : kept.TrueForAll(k => k == 0) ? "kept no core free of the drivers' threads"
            : "kept a core free in some runs only";
    }

    private IEnumerable<string> Notes()
    {
        // The two reserved-core sets are left out: their runs are already in the first two sets
        // and would be noted twice.
        foreach (var set in new[] { _window, _windowOtherWay, _bare, _headless, _fight })
        {
            if (set.Failure is { } failure)
            {
                yield return $"{set.Name}: {set.Failed} of {set.Started} runs failed, last: {failure}";
            }

            // Each run reports 0 or 1, so the sum is the number of runs in which the hero fell.
            // Sets whose runs lack the figure sum to 0 and give no note.
            if (set.Values("defeated").Sum() > 0)
            {
                yield return $"{set.Name}: the hero fell in {set.Values("defeated").Sum()} runs despite the healing";
            }

            if (set.Values("errors").Sum() > 0)
            {
                yield return $"{set.Name}: the game logged {set.Values("errors").Sum()} errors over the runs";
            }
        }

        var won = _fight.Values("won");
        if (won.Count > 0)
        {
            yield return $"whole fight: won {won.Sum()} of {won.Count} runs; timed from the press of play to the end";
        }

        yield return "logic per frame is the host's frame less its render step (drawing, presenting and the window's events)";
    }

    /// <summary>
    /// The empty key, zero must and empty goal are fillers, as Print shows only a detail's title,
    /// median and minimum.
    /// </summary>
    private static Figure Detail(string title, string format, IReadOnlyList<double> runs) =>
        new(string.Empty, title, format, 0, true, string.Empty, runs, null);

    /// <summary>
    /// Gives one number when the runs agree, such as 30, the span when they differ, such as 28–30,
    /// and a dash when no run gave the figure.
    /// </summary>
    private static string Range(RunSet set, string name)
    {
        var values = set.Values(name);
        return values.Count == 0 ? "–" : values.Min() == values.Max() ? $"{values.Min()}" : $"{values.Min()}–{values.Max()}";
    }

    private static List<double> Percent(List<double> shares) => shares.ConvertAll(s => s * 100);

    /// <summary>
    /// Divides run by run, so the median shown is that of the ratios, not a ratio of two medians.
    /// The longer list's extra runs are dropped: 300, 280 and 310 over 1500 and 1400 give 0.2 and
    /// 0.2.
    /// </summary>
    private static List<double> Ratio(List<double> over, List<double> under)
    {
        var ratios = new List<double>();
        for (var i = 0; i < Math.Min(over.Count, under.Count); i++)
        {
            ratios.Add(over[i] / under[i]);
        }

        return ratios;
    }

    /// <summary>
    /// A null value means the launch failed; the reason goes to the progress output and the series
    /// carries on.
    /// </summary>
    private static void Keep(List<double> values, double? value, string? failure, string what)
    {
        if (value is { } seconds)
        {
            values.Add(seconds);
        }
        else
        {
            Progress($"  {what} failed: {failure}");
        }
    }

    /// <summary>
    /// The file exists on Linux; elsewhere the heading says unknown. Trimming takes off the line
    /// end, which would split the heading in two.
    /// </summary>
    private static string Load()
    {
        var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown";
        return load;
    }

    private static void Progress(string message) => Console.Error.WriteLine("[speed] " + message);
}
