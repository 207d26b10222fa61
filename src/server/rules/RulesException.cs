namespace TwinTales.Server.Rules;

/// <summary>A table that the rules need is missing, cannot be read, or contradicts another.</summary>
public sealed class RulesException(string message, Exception? inner = null) : Exception(message, inner);
