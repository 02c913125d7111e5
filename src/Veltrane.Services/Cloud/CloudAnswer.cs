using System.Diagnostics.CodeAnalysis;

namespace Veltrane.Services.Cloud;

/// <summary>How a request ended: with its result or with an error.</summary>
public sealed class CloudAnswer<T>
{
    internal CloudAnswer(T value) => Value = value;

    internal CloudAnswer(CloudError error) => Error = error;

    public T? Value { get; }

    public CloudError? Error { get; }

    [MemberNotNullWhen(true, nameof(Error))]
    [MemberNotNullWhen(false, nameof(Value))]
    public bool Failed => Error is not null;
}
