namespace Veltrane.Services.Cloud;

/// <summary>
/// Has the server at an address show, over that client, that it is the user's own; it throws when the server does not, and
/// then nothing is sent to it.
/// </summary>
public delegate Task Vouch(HttpClient http, Uri server, CancellationToken stop);
