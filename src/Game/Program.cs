using Brevanollo.Engine.Hosting;

namespace Brevanollo;

public static class Program
{
    public static int Main(string[] args)
    {
        bool headless = args.Contains("--headless");
        if (headless)
        {
            using var host = new HeadlessHost();
            host.RunFrames(1);
            Console.WriteLine("Brevanollo (headless)");
            return 0;
        }
        Console.WriteLine("Brevanollo");
        return 0;
    }
}
