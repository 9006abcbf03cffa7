// Picks one benchmark by the words among the arguments, tested in the order written so that the
// first match wins, and falls back to the frame benchmark.
if (args.Contains("weigh")) { Bench.LevelWeight.Run(args); return; }
if (args.Contains("levels")) { Bench.LevelRenderBench.Run(args.Where(a => int.TryParse(a, out _)).Select(int.Parse).ToArray()); return; }
if (args.Contains("start")) { Bench.StartBench.Run(); return; }
if (args.Contains("brush")) { Bench.BrushBench.Run(args.Contains("window")); return; }
if (args.Contains("render")) { Bench.RenderBench.Run(); return; }
if (args.Contains("art")) { ArtBench.Run(); return; }
if (args.Contains("modules")) { Bench.FrameBench.RunModuleBreakdown(); return; }
Bench.FrameBench.Run();
