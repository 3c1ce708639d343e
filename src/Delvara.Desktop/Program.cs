namespace Delvara.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Delvara");
        return 0;
    }
}
