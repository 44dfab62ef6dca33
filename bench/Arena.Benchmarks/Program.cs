using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Arena.Benchmarks.FrameLoopBenchmarks).Assembly).Run(args);
