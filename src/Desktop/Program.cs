namespace Dravonel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Dravonel");
        return 0;
    }
}
