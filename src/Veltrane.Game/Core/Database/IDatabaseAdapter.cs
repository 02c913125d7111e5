namespace Veltrane.Game.Core;

/// <summary>A back end of <see cref="NqDatabaseAdapter"/>.</summary>
public interface IDatabaseAdapter : IDatabaseAdapterInterface
{
    /// <summary>Gets the database ready, without opening it.</summary>
    void InitData();

    /// <summary>Tells the back end of an error, which it may ignore.</summary>
    void OnError(string _errorMessage)
    {
    }
}
