using Quay.TimeServer.Runtime.API;

namespace Quay;

/// <summary>The framework's automatic initialisers, for an application to run before its first scene.</summary>
public static class ServiceFramework
{
    public static Action[] Initializers =>
    [
        QTimeServer.AutoInit,
    ];
}
