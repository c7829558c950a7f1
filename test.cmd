@echo off
rem Checks the formatting, builds everything and runs every test. Arguments go to "dotnet test".
setlocal
where dotnet >nul 2>nul || (echo crema: the .NET 10 SDK is needed: https://dotnet.microsoft.com/download 1>&2 & exit /b 1)
cd /d "%~dp0"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || exit /b 1
dotnet test -c Release %*
