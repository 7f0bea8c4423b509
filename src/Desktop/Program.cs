/*
 * Hands the arguments to LaunchOptions and exits with the code it returns.
 */
using CartridgeMogul.Desktop;

return LaunchOptions.Dispatch(args, Launcher.Run, Launcher.Refuse);
