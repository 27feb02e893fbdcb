/*
 * Gives each framework area a logger type of its own, called through the type name, as in
 * IAPLogger.Error or RemoteConfigLogger.Warning. The classes have no bodies; all behaviour comes
 * from AbstractLogger. Each one passes itself as the type argument, and because C# keeps separate
 * static fields for each constructed generic type, no two loggers share the base's static state. A
 * new logger must therefore name itself as the argument: naming another class would make it share
 * that class's statics.
 */
namespace Larkspin;

// One logger for each channel of the framework.
public sealed class CoreLogger : AbstractLogger<CoreLogger>;

public sealed class SystemsLogger : AbstractLogger<SystemsLogger>;

public sealed class StorageLogger : AbstractLogger<StorageLogger>;

public sealed class UILogger : AbstractLogger<UILogger>;

public sealed class TimeLogger : AbstractLogger<TimeLogger>;

public sealed class UtilsLogger : AbstractLogger<UtilsLogger>;

public sealed class SubsystemLogger : AbstractLogger<SubsystemLogger>;

public sealed class AudioLogger : AbstractLogger<AudioLogger>;

public sealed class HapticLogger : AbstractLogger<HapticLogger>;

public sealed class IAPLogger : AbstractLogger<IAPLogger>;

public sealed class AdsLogger : AbstractLogger<AdsLogger>;

public sealed class AnalyticsLogger : AbstractLogger<AnalyticsLogger>;

public sealed class LocalizationLogger : AbstractLogger<LocalizationLogger>;

public sealed class LocalNotificationsLogger : AbstractLogger<LocalNotificationsLogger>;

public sealed class RemoteConfigLogger : AbstractLogger<RemoteConfigLogger>;

public sealed class ConnectivityLogger : AbstractLogger<ConnectivityLogger>;

public sealed class AssetManagementLogger : AbstractLogger<AssetManagementLogger>;

public sealed class AppReviewLogger : AbstractLogger<AppReviewLogger>;

public sealed class TessaryLogger : AbstractLogger<TessaryLogger>;

public sealed class InventoryLogger : AbstractLogger<InventoryLogger>;

public sealed class AnimationLogger : AbstractLogger<AnimationLogger>;

public sealed class SafeAreaLogger : AbstractLogger<SafeAreaLogger>;

public sealed class GamesManagerLogger : AbstractLogger<GamesManagerLogger>;
