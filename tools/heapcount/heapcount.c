// Counts the C heap by the code that asked for it, for finding out what the driver and the libraries keep.
//
//     gcc -O2 -shared -fPIC -o heapcount.so tools/heapcount/heapcount.c
//     HEAPCOUNT_OUT=heap LD_PRELOAD=$PWD/heapcount.so Limelight.Backstage bench
//
// Bench writes heap.peak whenever the process holds more than ever, and each process that ends writes heap.PID: a line
// for every place in the code that still holds blocks, or that asked for at least a megabyte in all: bytes held, blocks
// held, bytes asked for in all, blocks in all, the library and the place in it, and the nearest name it exports.
// The blocks of C++'s operator new are counted at its caller, so a library that allocates that way is named, not the
// library of operator new. The counting slows every allocation a little and takes up to 130 MB of tables of its own.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <fcntl.h>
#include <stdint.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/mman.h>
#include <unistd.h>

extern void *__libc_malloc(size_t);
extern void __libc_free(void *);
extern void *__libc_calloc(size_t, size_t);
extern void *__libc_realloc(void *, size_t);
extern void *__libc_memalign(size_t, size_t);

enum { BlockBits = 23, Blocks = 1u << BlockBits, PlaceBits = 16, Places = 1u << PlaceBits };

typedef struct { uintptr_t address; uint32_t size, place; } Block;
typedef struct { uintptr_t caller; int64_t heldBytes, heldBlocks, allBytes, allBlocks; } Place;

static Block *blocks;
static Place *places;
static long blocksHeld;
static volatile int locked;
static int isReady;
static __thread int isDumping;

static void lock(void) { while (__sync_lock_test_and_set(&locked, 1)) ; }
static void unlock(void) { __sync_lock_release(&locked); }
static uint32_t blockSlot(uintptr_t p) { return (uint32_t)((p >> 4) * 0x9E3779B97F4A7C15ull >> (64 - BlockBits)); }
static uint32_t placeSlot(uintptr_t p) { return (uint32_t)(p * 0x9E3779B97F4A7C15ull >> (64 - PlaceBits)); }

static void *table(size_t bytes) {
    return mmap(0, bytes, PROT_READ | PROT_WRITE, MAP_PRIVATE | MAP_ANONYMOUS | MAP_NORESERVE, -1, 0);
}

__attribute__((constructor)) static void start(void) {
    blocks = table(sizeof(Block) * (size_t)Blocks);
    places = table(sizeof(Place) * (size_t)Places);
    isReady = blocks != MAP_FAILED && places != MAP_FAILED;
}

static uint32_t placeOf(uintptr_t caller) {
    uint32_t i = placeSlot(caller);
    while (places[i].caller && places[i].caller != caller) i = (i + 1) & (Places - 1);
    places[i].caller = caller;
    return i;
}

static void add(void *p, size_t size, uintptr_t caller) {
    if (!p || !isReady || isDumping) return;
    lock();
    uint32_t place = placeOf(caller);
    places[place].allBytes += size;
    places[place].allBlocks++;
    // A table too full to find room quickly counts what is asked for, but no longer what is held.
    if (blocksHeld < Blocks / 10 * 7) {
        uint32_t i = blockSlot((uintptr_t)p);
        while (blocks[i].address) i = (i + 1) & (Blocks - 1);
        blocks[i] = (Block){ (uintptr_t)p, size > UINT32_MAX ? UINT32_MAX : (uint32_t)size, place };
        blocksHeld++;
        places[place].heldBytes += blocks[i].size;
        places[place].heldBlocks++;
    }
    unlock();
}

static void drop(void *p) {
    if (!p || !isReady) return;
    lock();
    uint32_t i = blockSlot((uintptr_t)p);
    while (blocks[i].address && blocks[i].address != (uintptr_t)p) i = (i + 1) & (Blocks - 1);
    if (blocks[i].address) {
        places[blocks[i].place].heldBytes -= blocks[i].size;
        places[blocks[i].place].heldBlocks--;
        blocks[i].address = 0;
        blocksHeld--;
        // Moves back the blocks after the hole that would no longer be found past it.
        for (uint32_t j = (i + 1) & (Blocks - 1); blocks[j].address; j = (j + 1) & (Blocks - 1)) {
            uint32_t home = blockSlot(blocks[j].address);
            if (i <= j ? i < home && home <= j : i < home || home <= j) continue;
            blocks[i] = blocks[j];
            blocks[j].address = 0;
            i = j;
        }
    }
    unlock();
}

#define CALLER ((uintptr_t)__builtin_return_address(0))
void *malloc(size_t n) { void *p = __libc_malloc(n); add(p, n, CALLER); return p; }
void free(void *p) { drop(p); __libc_free(p); }
void *calloc(size_t count, size_t n) { void *p = __libc_calloc(count, n); add(p, count * n, CALLER); return p; }
void *realloc(void *old, size_t n) {
    drop(old);
    void *p = __libc_realloc(old, n);
    if (n) add(p, n, CALLER);
    return p;
}
void *memalign(size_t alignment, size_t n) { void *p = __libc_memalign(alignment, n); add(p, n, CALLER); return p; }
void *aligned_alloc(size_t alignment, size_t n) { void *p = __libc_memalign(alignment, n); add(p, n, CALLER); return p; }
int posix_memalign(void **out, size_t alignment, size_t n) {
    void *p = __libc_memalign(alignment, n);
    if (!p) return 12;
    add(p, n, CALLER);
    *out = p;
    return 0;
}
void *_Znwm(size_t n) { void *p = __libc_malloc(n); add(p, n, CALLER); return p; }
void *_Znam(size_t n) { void *p = __libc_malloc(n); add(p, n, CALLER); return p; }
void *_ZnwmRKSt9nothrow_t(size_t n, const void *tag) { void *p = __libc_malloc(n); add(p, n, CALLER); return p; }
void *_ZnamRKSt9nothrow_t(size_t n, const void *tag) { void *p = __libc_malloc(n); add(p, n, CALLER); return p; }
void *_ZnwmSt11align_val_t(size_t n, size_t alignment) { void *p = __libc_memalign(alignment, n); add(p, n, CALLER); return p; }
void *_ZnamSt11align_val_t(size_t n, size_t alignment) { void *p = __libc_memalign(alignment, n); add(p, n, CALLER); return p; }

void heapcount_dump(const char *path) {
    isDumping = 1;
    int file = open(path, O_WRONLY | O_CREAT | O_TRUNC, 0644);
    char line[1024];
    for (uint32_t i = 0; file >= 0 && i < Places; i++) {
        lock();
        Place place = places[i];
        unlock();
        if (!place.caller || (place.heldBytes == 0 && place.allBytes < (1 << 20))) continue;
        Dl_info where;
        memset(&where, 0, sizeof where);
        dladdr((void *)place.caller, &where);
        const char *library = where.dli_fname && strrchr(where.dli_fname, '/') ? strrchr(where.dli_fname, '/') + 1
            : where.dli_fname ? where.dli_fname : "?";
        int n = snprintf(line, sizeof line, "%ld\t%ld\t%ld\t%ld\t%s\t%lx\t%s\n", (long)place.heldBytes,
            (long)place.heldBlocks, (long)place.allBytes, (long)place.allBlocks, library,
            (unsigned long)(place.caller - (uintptr_t)where.dli_fbase), where.dli_sname ? where.dli_sname : "?");
        if (write(file, line, n) != n) break;
    }
    if (file >= 0) close(file);
    isDumping = 0;
}

__attribute__((destructor)) static void end(void) {
    const char *out = getenv("HEAPCOUNT_OUT");
    if (!out) return;
    char path[4096];
    snprintf(path, sizeof path, "%s.%d", out, (int)getpid());
    heapcount_dump(path);
}
