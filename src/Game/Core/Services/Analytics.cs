namespace Ardentine.Core;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsClient
{
    void Send(string name, IReadOnlyDictionary<string, object> fields);
}

public static class Analytics
{
    /// <summary>Sends an event with one field, which holds a number or a text.</summary>
    public static void Send(string name, string field, object value) =>
        Runtime.Current.Service<IAnalyticsClient>().Send(name, new Dictionary<string, object> { [field] = value });
}
