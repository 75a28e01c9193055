namespace Tidewick.Tests.Support.Network;

/// <summary>The ways in which a <see cref="WebServer"/> can let the game down.</summary>
public enum Misbehaviour
{
    None,
    Refuses,
    Stalls,
    HangsUp,

    /// <summary>The body is that of a good answer, so only the status gives it away.</summary>
    AnswersWithAnError,
    Redirects,
    SendsAWebPage,
    SpeaksNoHttp,
    Floods,
}
