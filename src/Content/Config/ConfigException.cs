namespace Content;

/// <summary>A fault in the tuning. Its message is one line that names the file and, where there is one, the field.</summary>
public sealed class ConfigException(string file, string field, string problem)
    : Exception($"Config/{file}.json: {(field.Length > 0 ? $"{field}: " : "")}{problem}".ReplaceLineEndings(" "));
