using System.Runtime.CompilerServices;

namespace Solitaire.Testing;

/// <summary>Compiled into every test project, to note the product's static state while it is still untouched.</summary>
internal static class BeforeAnyTest
{
    [ModuleInitializer]
    internal static void NoteStaticState() => StaticState.Reset();
}
