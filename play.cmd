@echo off
rem Builds the game when needed and starts it. "play --help" lists the options.
where dotnet >nul 2>nul || (echo crema: the .NET 10 SDK is needed: https://dotnet.microsoft.com/download 1>&2 & exit /b 1)
dotnet run --project "%~dp0src\Crema.Desktop" -c Release -- %*
