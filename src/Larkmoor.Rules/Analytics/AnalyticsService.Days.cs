/*
 * Turns the course of a bakery day into named analytics events: its start and end, its orders and
 * its tutorials. The public methods choose an event name, put a value in place of missing data and
 * hand the pairs to SafeLog, which drops them while there is no sink and catches what the sink
 * throws. The presented, accepted and completed steps of an order share LogOrderFunnelEvent, so
 * they carry the same fields and can be compared.
 */
namespace Larkmoor.Rules.Analytics;

public static partial class AnalyticsService
{
    /// <summary>
    /// Cents rounds to two decimals but stays in dollars: 12.5 is sent as 12.5, not as 1250.
    /// </summary>
    public static void LogDayStart(int day, float funds, int gems) =>
        SafeLog("level_start", ("level", day), ("level_name", $"day_{day}"), ("funds", Cents(funds)), ("gems", gems));

    public static void LogDayIntroPresented(int day) => SafeLog("day_intro_presented", ("day", day));

    /// <summary>
    /// Without a receipt the profit and customer counts are sent as 0, which reads the same as a
    /// day without customers.
    /// </summary>
    public static void LogDayEnd(int day, DayReceiptStats? receipt, float endFunds, int endGems) =>
        SafeLog(
            "level_end",
            ("level", day),
            ("level_name", $"day_{day}"),
            ("success", 1),
            ("net_profit", Cents(receipt?.NetProfit ?? 0)),
            ("customers_served", receipt?.CustomersServed ?? 0),
            ("happy_customers", receipt?.HappyCustomers ?? 0),
            ("funds", Cents(endFunds)),
            ("gems", endGems));

    public static void LogDaySessionInterrupted(int day, int orderIndex, int orderCount, string? flowState, string? orderId) =>
        SafeLog(
            "day_session_interrupted",
            [.. PlaceInDay(day, orderIndex, orderCount), ("flow_state", flowState ?? Unknown), ("order_id", orderId ?? "none")]);

    public static void LogOrderPresented(int day, int orderIndex, int orderCount, CakeCustomerOrderSpec? order) =>
        LogOrderFunnelEvent("order_presented", day, orderIndex, orderCount, order);

    public static void LogOrderAccepted(int day, int orderIndex, int orderCount, CakeCustomerOrderSpec? order) =>
        LogOrderFunnelEvent("order_kitchen_started", day, orderIndex, orderCount, order);

    /// <summary>
    /// A null evaluation still sends a mood, "unknown"; the presented and accepted steps send none.
    /// </summary>
    public static void LogOrderCompleted(
        int day, int orderIndex, int orderCount, CakeCustomerOrderSpec? order, CakeEvaluationResult? evaluation) =>
        LogOrderFunnelEvent("order_completed", day, orderIndex, orderCount, order, evaluation?.Mood.ToString() ?? Unknown);

    /// <summary>
    /// A null mood is reported as Okay here, not as "unknown" as in LogOrderCompleted.
    /// </summary>
    public static void LogOrderServed(int day, string? orderId, string? mood, float payment, float tip, float refund) =>
        SafeLog(
            "order_served",
            ("day", day),
            ("order_id", orderId ?? Unknown),
            ("mood", mood ?? nameof(CustomerMood.Okay)),
            ("payment", Cents(payment)),
            ("tip", Cents(tip)),
            ("refund", Cents(refund)));

    public static void LogTutorialStarted(string? tutorialId, int day, string? orderId)
    {
        if (!string.IsNullOrEmpty(tutorialId))
            SafeLog("tutorial_started", ("tutorial_id", tutorialId), ("day", day), ("order_id", orderId ?? Unknown));
    }

    public static void LogTutorialComplete(string? tutorialId, int day)
    {
        if (!string.IsNullOrEmpty(tutorialId))
            SafeLog("tutorial_complete", ("tutorial_id", tutorialId), ("day", day));
    }

    private static void LogOrderFunnelEvent(
        string eventName, int day, int orderIndex, int orderCount, CakeCustomerOrderSpec? order, string? mood = null)
    {
        // An order that lists no cake counts as 1, but a null order counts as 0.
        AnalyticsParameter[] parameters =
        [
            .. PlaceInDay(day, orderIndex, orderCount),
            ("order_id", OrUnknown(order?.OrderId)),
            ("order_type", OrUnknown(order?.OrderType)),
            ("cake_count", order is null ? 0 : Math.Max(1, order.Cakes.Count)),
        ];
        // Without a mood the parameter is left out altogether, not sent empty.
        SafeLog(eventName, string.IsNullOrEmpty(mood) ? parameters : [.. parameters, ("mood", mood)]);
    }

    // An order read from a save holds empty texts where it has no id or type.
    private static string OrUnknown(string? orderText) => string.IsNullOrEmpty(orderText) ? Unknown : orderText;

    /// <summary>
    /// Turns the zero-based index into a position counted from 1: index 0 of 3 orders gives
    /// order_index 1 and orders_in_day 3. A negative index also gives 1.
    /// </summary>
    private static AnalyticsParameter[] PlaceInDay(int day, int orderIndex, int orderCount) =>
        [("day", day), ("order_index", Math.Max(0, orderIndex) + 1), ("orders_in_day", Math.Max(0, orderCount))];
}
