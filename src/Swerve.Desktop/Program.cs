// Runs the whole program through DesktopHost and returns its result as the process's exit code.
return DesktopHost.Run();
