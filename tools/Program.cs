/*
 * Hands the arguments to ToolsCommand and exits with its code.
 */
using Sorting.Tools;

return ToolsCommand.Run(args, Console.Error);
