if (args.Contains("art")) { ArtBench.Run(); return; }
Console.WriteLine("bench: nothing measured yet");
