namespace Coachline.Services;

/// <summary>Who the game is to its own servers. Not a record, so that no log line can print it by accident.</summary>
public sealed class ProjectIdentity(string appId, string apiKey, string projectId)
{
    /// <summary>The key travels as authorization, which is not passed on when a server redirects.</summary>
    public WebOptions RequestOptions => new()
    {
        Headers = [("X-App-Id", appId), ("X-Project-Id", projectId), ("Authorization", apiKey.Length > 0 ? $"Bearer {apiKey}" : "")],
    };
}
