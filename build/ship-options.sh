# The `dotnet publish` options of a shipped build, shared by build/publish.sh and bench/run.sh so
# that the benchmark measures what players get: self-contained (no .NET needed), one executable
# with the .NET runtime inside, ReadyToRun (compiled ahead, so start-up does not wait on the JIT),
# no debug symbols. Raylib's native library and assets/ stay beside the executable: a native
# library bundled inside would be unpacked to disk on every first start.
ship_options=(-c Release --self-contained true -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:DebugType=none)
