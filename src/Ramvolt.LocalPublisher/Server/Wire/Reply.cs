namespace Ramvolt.LocalPublisher.Server;

/// <summary>Answers a verified request with an object that goes out as JSON. It runs inside one transaction.</summary>
delegate object Service(Request request);

static class Reply
{
    public static object Ok { get; } = Code(1);

    /// <summary>The plain "no" of every service: refused, not found, or nothing new.</summary>
    public static object No { get; } = Code(-1);

    public static object Code(int code) => new { code };

    public static object OkIf(bool succeeded) => succeeded ? Ok : No;

    /// <summary>An empty list is a "no".</summary>
    public static object List(List<object> list) => list is [] ? No : new { code = 1, list };

    /// <summary>As <see cref="List"/>, for the services that call their list "data".</summary>
    public static object Data<T>(List<T> data) => data is [] ? No : new { code = 1, data };
}
