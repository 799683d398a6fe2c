namespace Lanestrike.Engine.Tests;

/// <summary>What an action writes to standard error; the engine tests run one at a time, so swapping it is safe.</summary>
public static class ConsoleErrors
{
    public static string During(Action action)
    {
        var captured = new StringWriter();
        var stderr = Console.Error;
        Console.SetError(captured);
        try
        {
            action();
        }
        finally
        {
            Console.SetError(stderr);
        }
        return captured.ToString();
    }
}
