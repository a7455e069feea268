namespace Game;

/// <summary>Writes to the log in a module's name.</summary>
public static class Logger
{
    public static void Log(EModule module, string text) => Engine.Log.Info(Format(module, text));

    public static void LogError(EModule module, string text) => Engine.Log.Error(Format(module, text));

    public static string Format(EModule module, string text) => $"{module}: {text}";
}
