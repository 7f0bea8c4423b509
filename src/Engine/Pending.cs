/*
 * Declares one empty static class in each of several namespaces, so that using directives naming
 * them compile even where a namespace holds nothing else. Being in separate namespaces, the equal
 * names don't clash.
 */
namespace CartridgeMogul.Engine.Audio
{
    internal static class Pending;
}

namespace CartridgeMogul.Engine.Graphics
{
    internal static class Pending;
}

namespace CartridgeMogul.Engine.Input
{
    internal static class Pending;
}

namespace CartridgeMogul.Engine.Routines
{
    internal static class Pending;
}

namespace CartridgeMogul.Engine.Scene
{
    internal static class Pending;
}

namespace CartridgeMogul.Engine.Text
{
    internal static class Pending;
}

namespace CartridgeMogul.Engine.Tweens
{
    internal static class Pending;
}

namespace CartridgeMogul.Engine.Ui
{
    internal static class Pending;
}
