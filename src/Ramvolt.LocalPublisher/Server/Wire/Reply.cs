namespace Ramvolt.LocalPublisher.Server;

/// <summary>Answers a verified request with an object that goes out as JSON. It runs inside one transaction.</summary>
delegate object Service(Request request);

/// <summary>The replies that carry nothing but their code.</summary>
static class Reply
{
    public static object Ok { get; } = Code(1);

    /// <summary>The plain "no" of every service: refused, not found, or nothing new.</summary>
    public static object No { get; } = Code(-1);

    public static object Code(int code) => new { code };

    public static object OkIf(bool succeeded) => succeeded ? Ok : No;
}
