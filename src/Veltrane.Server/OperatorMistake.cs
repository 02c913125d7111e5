namespace Veltrane.Server;

/// <summary>An operator's job that cannot be done as it was asked, such as the removal of a record that does not exist.</summary>
internal sealed class OperatorMistake(string message) : Exception(message);
