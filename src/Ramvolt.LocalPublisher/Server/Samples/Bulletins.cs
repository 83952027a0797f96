/*
 * Serves three fixed lists of items through one filter and one reply shape. Mail, Notices and
 * Events pass the client's last id to After, Event picks a single item by its id, and both ways
 * end in Send.
 */
namespace Ramvolt.LocalPublisher.Server;

/// <summary>Sample mail, notices and events. A client sends the last id that it has seen and gets those after it.</summary>
static class Bulletins
{
    static readonly Item[] Letters = [new(1, "Welcome", "Thank you for playing Ramvolt.")];

    static readonly Item[] Announcements = [new(1, "Local server", "These services run on your own machine.")];

    /// <summary>
    /// A new item needs an id above the existing ones, or clients that have seen those will not get
    /// it.
    /// </summary>
    static readonly Item[] Happenings =
    [
        new(1, "Daily hunt", "The most kills of the day earn gems."),
        new(2, "Weekly push", "The most levels of the week earn gems."),
    ];

    public static object Mail(Request request) => After(request.Number("lasttime", fallback: 0), Letters);

    public static object Notices(Request request) => After(request.Number("lasttime", fallback: 0), Announcements);

    public static object Events(Request request) => After(request.Number("last", fallback: 0), Happenings);

    public static object Event(Request request) => Send(Happenings.Where(item => item.Id == request.Number("last")));

    /// <summary>
    /// With last = 1, Events yields only item 2; without it the fallback 0 lets every item through,
    /// as ids start at 1.
    /// </summary>
    static object After(long lastSeen, Item[] items) => Send(items.Where(item => item.Id > lastSeen));

    static object Send(IEnumerable<Item> items) =>
        Reply.List([.. items.Select(item => new { id = item.Id, title = item.Title, content = item.Text })]);

    sealed record Item(long Id, string Title, string Text);
}
