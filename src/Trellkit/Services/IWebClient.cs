namespace QuillfenCorp.Trellkit;

/// <summary>Sends HTTP requests without holding the caller up.</summary>
public interface IWebClient
{
    /// <summary>A GET, or with a body a POST of JSON. A failure is a reply with an error, never an exception.</summary>
    Task<WebReply> Send(string address, string? jsonBody, CancellationToken cancellation);
}

/// <summary>Either the reply's text, or why there is none.</summary>
public sealed record WebReply(string? Text, string? Error = null);
