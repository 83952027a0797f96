namespace Ramvolt.Engine;

/// <summary>Runs the game's code so that one failing callback is logged and does not take the frame with it.</summary>
public static class Safely
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static action => action());
    }

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
