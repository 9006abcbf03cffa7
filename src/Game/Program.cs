namespace Brevanollo;

public static class Program
{
    public static int Main(string[] args)
    {
        bool headless = args.Contains("--headless");
        Console.WriteLine(headless ? "Brevanollo (headless)" : "Brevanollo");
        return 0;
    }
}
